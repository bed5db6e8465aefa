namespace Zestory.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
public interface ILayoutContent
{
    /// <summary>Whether it takes that room along an axis of size 0 even outside a row, column or grid.</summary>
    bool SizesItself => false;

    float MeasureWidth();

    float MeasureHeight(float width);
}
