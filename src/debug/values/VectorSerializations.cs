using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>Edits a vector with a field for each component.</summary>
public abstract class VectorSerialization<T> : TypeSerialization where T : struct
{
    public readonly TextField[] inputFields;

    protected VectorSerialization(int components)
    {
        inputFields = [.. Enumerable.Range(0, components).Select(axis => CreateField(text => OnInputChanged(axis, text)))];
        Children = [new Row(DebugLook.Gap) { Children = inputFields }];
    }

    public override void DisplayValue(object? value)
    {
        if (value is not T vector)
        {
            WarnOfWrongType(value, typeof(T).Name);
            return;
        }

        for (int axis = 0; axis < inputFields.Length; axis++)
            ShowText(inputFields[axis], ComponentOf(vector, axis).ToString("G7", CultureInfo.CurrentCulture));
    }

    protected abstract float ComponentOf(T vector, int axis);

    protected abstract T WithComponent(T vector, int axis, float value);

    private void OnInputChanged(int axis, string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out float typed) && cell?.Value is T vector)
            ChangeValue(WithComponent(vector, axis, typed));
    }
}

/// <summary>Edits x and y.</summary>
public sealed class Vector2Serialization() : VectorSerialization<Vector2>(2)
{
    protected override float ComponentOf(Vector2 vector, int axis) => vector[axis];

    protected override Vector2 WithComponent(Vector2 vector, int axis, float value) => vector.WithElement(axis, value);
}

/// <summary>Edits x, y and z.</summary>
public sealed class Vector3Serialization() : VectorSerialization<Vector3>(3)
{
    protected override float ComponentOf(Vector3 vector, int axis) => vector[axis];

    protected override Vector3 WithComponent(Vector3 vector, int axis, float value) => vector.WithElement(axis, value);
}
