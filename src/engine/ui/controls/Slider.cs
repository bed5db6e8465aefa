namespace Zestory.Engine;

/// <summary>A number in a range, set by pressing or dragging along a track from left to right.</summary>
public class Slider : Control, IPointerDownHandler, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    /// <remarks>Worked out in halves, so that the widest range stays finite.</remarks>
    public float Fraction => Maths.InverseLerp(Min / 2f, Max / 2f, _value / 2f);

    /// <summary>The rectangle whose width stands for the range.</summary>
    protected virtual UiRect Track => Rect;

    /// <summary>Brings the value into the new range without raising <see cref="Changed"/>.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        SetWithoutNotify(_value);
    }

    public void SetWithoutNotify(float value)
    {
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        ShowValue();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        float along = Maths.InverseLerp(Track.Rect.Left, Track.Rect.Right, Track.ScreenToLocal(pointer.Position).X);
        if (Interactable)
            Value = float.Lerp(Min, Max, along);
    }

    protected virtual void ShowValue() { }
}
