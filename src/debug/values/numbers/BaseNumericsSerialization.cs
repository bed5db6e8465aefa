namespace Qorvel.DebugTools;

/// <summary>The widgets of a numeric editor. The slider and the step buttons show only where the member asks.</summary>
public sealed class NumericsSerializationVars(TextField inputField)
{
    public readonly TextField inputField = inputField;
    public readonly KnobSlider slider = new() { Place = Place.Size(), Flex = 1.6f, StartsActive = false };
    public readonly Button shifterMinusButton = new DebugButton("−", null, 60f) { StartsActive = false };
    public readonly Button shifterPlusButton = new DebugButton("+", null, 60f) { StartsActive = false };
}

/// <summary>What the editors of all numeric types share: their widgets and what those call.</summary>
public abstract class BaseNumericsSerialization : TypeSerialization
{
    public readonly NumericsSerializationVars vars;

    protected BaseNumericsSerialization()
    {
        vars = new NumericsSerializationVars(CreateField(OnInputChanged));
        vars.slider.Changed += OnSliderInputChanged;
        vars.shifterMinusButton.Clicked += DecreaseShifter;
        vars.shifterPlusButton.Clicked += IncreaseShifter;
        Children = [new Row(6f) { Children = [vars.slider, vars.shifterMinusButton, vars.inputField, vars.shifterPlusButton] }];
    }

    public sealed override void Setup(ParentEditableExposeAttribute attribute)
    {
        vars.inputField.IsMasked = attribute.Secret;
        vars.slider.SetActive(attribute.Slider);
        vars.shifterMinusButton.SetActive(attribute.Shifter);
        vars.shifterPlusButton.SetActive(attribute.Shifter);
        if (cell is { isInFavoriteView: true } && (attribute.Slider || attribute.Shifter))
        {
            vars.slider.Knob.Sprite = null;
            vars.slider.Knob.Transform.LocalScale = new Vector3(0.15f, 0.75f, 1f);
            vars.inputField.Label.ShrinkToFit = true;
        }

        SetupNumerics(attribute);
    }

    protected abstract void SetupNumerics(ParentEditableExposeAttribute attribute);

    protected abstract void OnSliderInputChanged(float value);

    protected abstract void OnInputChanged(string text);

    protected abstract void IncreaseShifter();

    protected abstract void DecreaseShifter();
}
