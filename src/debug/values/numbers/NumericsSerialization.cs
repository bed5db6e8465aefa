using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>Edits a number. Whatever would lie beyond the member's limits, or the type's, stops at them.</summary>
public abstract class NumericsSerialization<T> : BaseNumericsSerialization where T : struct, INumber<T>, IMinMaxValue<T>
{
    // The step's size alone: an unsigned type could not hold it with a sign.
    private T shifterTValue;

    public static T defaultMin => T.MinValue;
    public static T defaultMax => T.MaxValue;
    public static bool WholeNumbers => T.IsZero(T.CreateSaturating(0.5));

    // A fractional limit of a whole number is rounded inwards.
    private T Lowest => vars.useMin ? FromFloat(WholeNumbers ? MathF.Ceiling(vars.min) : vars.min) : defaultMin;
    private T Highest => vars.useMax ? FromFloat(WholeNumbers ? MathF.Floor(vars.max) : vars.max) : defaultMax;

    public override void DisplayValue(object? value)
    {
        if (value is not T number)
        {
            WarnOfWrongType(value, typeof(T).FullName!);
            return;
        }

        ShowText(vars.inputField, number.ToString());
        vars.slider.SetWithoutNotify(GetFloatValue(number));
    }

    public override void SetupNumerics(ParentEditableExposeAttribute attribute)
    {
        base.SetupNumerics(attribute);
        if (vars.useSlider)
        {
            vars.slider.WholeNumbers = WholeNumbers;
            vars.slider.SetRange(GetFloatValue(Lowest), GetFloatValue(Highest));
        }

        if (vars.useShifter && WholeNumbers && !float.IsInteger(vars.shifterValue))
            ReportUnreadable(vars.shifterValue.ToString(CultureInfo.CurrentCulture));
        else
            shifterTValue = FromFloat(MathF.Abs(vars.shifterValue));
    }

    public override void OnInputChanged(string text)
    {
        if (text == "-" || text.EndsWith('.'))
            return;
        if (GetValue(text == "" ? "0" : text, out var value))
            SetValue(value);
    }

    public override void OnSliderInputChanged(float value) => SetValue(FromFloat(value));

    public override void IncreaseShifter() => ChangeShifter(upwards: vars.shifterValue > 0f);

    public override void DecreaseShifter() => ChangeShifter(upwards: vars.shifterValue < 0f);

    private static float GetFloatValue(T value) => float.CreateSaturating(value);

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
        ReportUnreadable(IsSecret ? ParentExposedRepresentation.Mask : text);
        return false;
    }

    private T ClampValue(T value) => value < Lowest ? Lowest : value > Highest ? Highest : value;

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
            SetValue(shown > defaultMax - shifterTValue ? defaultMax : shown + shifterTValue);
        else
            SetValue(shown < defaultMin + shifterTValue ? defaultMin : shown - shifterTValue);
    }
}
