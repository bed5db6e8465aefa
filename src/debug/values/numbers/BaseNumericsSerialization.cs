namespace Qorvel.DebugTools;

/// <summary>The widgets and limits of a numeric editor. The slider and the step buttons are optional.</summary>
public sealed class NumericsSerializationVars(TextField inputField)
{
    public readonly TextField inputField = inputField;
    public readonly KnobSlider slider = new() { Place = Place.Size(), Flex = 1.6f };
    public readonly Button shifterMinusButton = new DebugButton("−", null, 60f);
    public readonly Button shifterPlusButton = new DebugButton("+", null, 60f);

    public bool useMin;
    public bool useMax;
    public bool useSlider;
    public float min = float.MinValue;
    public float max = float.MaxValue;
    public bool useShifter;
    public float shifterValue = 1f;

    public Node[] sliderContent => [slider];
    public Node[] shifterContent => [shifterMinusButton, shifterPlusButton];
}

/// <summary>What the editors of all numeric types share: their widgets and what those call.</summary>
public abstract class BaseNumericsSerialization : TypeSerialization
{
    public readonly NumericsSerializationVars vars;

    protected BaseNumericsSerialization()
    {
        vars = new NumericsSerializationVars(CreateField());
        With = [new NumericsSerializationBridge(this)];
        Children = [new Row(6f) { Children = [vars.slider, vars.shifterMinusButton, vars.inputField, vars.shifterPlusButton] }];
    }

    /// <summary>Called once, before <see cref="TypeSerialization.Setup"/>.</summary>
    public virtual void SetupNumerics(ParentEditableExposeAttribute attribute)
    {
        (vars.useSlider, vars.useShifter, vars.shifterValue) = (attribute.Slider, attribute.Shifter, attribute.ShifterValue);
        (vars.useMin, vars.min) = (vars.useSlider || attribute.Min > float.MinValue, attribute.Min);
        (vars.useMax, vars.max) = (vars.useSlider || attribute.Max < float.MaxValue, attribute.Max);
        Array.ForEach(vars.sliderContent, part => part.SetActive(vars.useSlider));
        Array.ForEach(vars.shifterContent, part => part.SetActive(vars.useShifter));
        if (cell is { isInFavoriteView: true } && (vars.useSlider || vars.useShifter))
        {
            vars.slider.Knob.Sprite = null;
            vars.slider.Knob.Transform.LocalScale = new Vector3(0.15f, 0.75f, 1f);
            vars.inputField.Label.ShrinkToFit = true;
        }
    }

    public abstract void OnSliderInputChanged(float value);

    public abstract void OnInputChanged(string text);

    public abstract void IncreaseShifter();

    public abstract void DecreaseShifter();
}

/// <summary>Binds a numeric editor's widgets to its operations.</summary>
public sealed class NumericsSerializationBridge(BaseNumericsSerialization editor) : Component
{
    public readonly BaseNumericsSerialization numericsSerialization = editor;

    protected override void OnCreate()
    {
        var vars = numericsSerialization.vars;
        vars.inputField.Changed += numericsSerialization.OnInputChanged;
        vars.slider.Changed += numericsSerialization.OnSliderInputChanged;
        vars.shifterMinusButton.Clicked += numericsSerialization.DecreaseShifter;
        vars.shifterPlusButton.Clicked += numericsSerialization.IncreaseShifter;
    }
}
