using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>Edits a number. Whatever would lie beyond the member's limits, or the type's, stops at them.</summary>
public abstract class NumericsSerialization<T> : BaseNumericsSerialization where T : struct, INumber<T>, IMinMaxValue<T>
{
    private T _min = T.MinValue;
    private T _max = T.MaxValue;
    private T shifterTValue;
    private bool _isStepNegative;

    private static bool WholeNumbers => T.IsZero(T.CreateSaturating(0.5));

    public override void DisplayValue(object? value)
    {
        if (value is not T number)
        {
            WarnOfWrongType(value, typeof(T).FullName!);
            return;
        }

        ShowText(vars.inputField, number.ToString());
        vars.slider.SetWithoutNotify(float.CreateSaturating(number));
    }

    protected override void SetupNumerics(ParentEditableExposeAttribute attribute)
    {
        if (attribute.Slider || attribute.Min > float.MinValue)
            _min = FromFloat(WholeNumbers ? MathF.Ceiling(attribute.Min) : attribute.Min);
        if (attribute.Slider || attribute.Max < float.MaxValue)
            _max = FromFloat(WholeNumbers ? MathF.Floor(attribute.Max) : attribute.Max);
        if (attribute.Slider)
        {
            vars.slider.WholeNumbers = WholeNumbers;
            vars.slider.SetRange(float.CreateSaturating(_min), float.CreateSaturating(_max));
        }

        float step = attribute.ShifterValue;
        if (attribute.Shifter && WholeNumbers && !float.IsInteger(step))
            ReportUnreadable(step.ToString(CultureInfo.CurrentCulture));
        else
            (shifterTValue, _isStepNegative) = (FromFloat(MathF.Abs(step)), step < 0f);
    }

    protected override void OnInputChanged(string text)
    {
        if (text == "-" || text.EndsWith('.'))
            return;
        if (GetValue(text == "" ? "0" : text, out var value))
            SetValue(value);
    }

    protected override void OnSliderInputChanged(float value) => SetValue(FromFloat(value));

    protected override void IncreaseShifter() => ChangeShifter(upwards: !_isStepNegative);

    protected override void DecreaseShifter() => ChangeShifter(upwards: _isStepNegative);

    // A fraction goes by way of its text, so that 0.1f is 0.1 as a double too.
    private static T FromFloat(float value) => T.CreateSaturating(
        WholeNumbers ? value : double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    private static void ReportUnreadable(string text) => Log.Error($"Couldn't parse '{text}' to {typeof(T).FullName}");

    /// <summary>A number too large for the type is read as the type's limit, but not for a parameter.</summary>
    private bool GetValue(string text, out T result)
    {
        bool isRead = cell is { IsParameter: true }
            ? T.TryParse(text, CultureInfo.CurrentCulture, out result)
            : text.TryParse(out result);
        if (isRead && !T.IsNaN(result))
            return true;
        ReportUnreadable(vars.inputField.IsMasked ? ParentExposedRepresentation.Mask : text);
        return false;
    }

    private T ClampValue(T value) => value < _min ? _min : value > _max ? _max : value;

    private void SetValue(T value)
    {
        value = ClampValue(value);
        ChangeValue(value);
        DisplayValue(value);
    }

    private void ChangeShifter(bool upwards)
    {
        if (!GetValue(vars.inputField.Text, out var shown))
            return;
        shown = ClampValue(shown);
        if (upwards)
            SetValue(shown > T.MaxValue - shifterTValue ? T.MaxValue : shown + shifterTValue);
        else
            SetValue(shown < T.MinValue + shifterTValue ? T.MinValue : shown - shifterTValue);
    }
}
