namespace Qorvel.DebugTools;

/// <summary>Edits a boolean with a check box.</summary>
public sealed class BoolSerialization : TypeSerialization
{
    public readonly Toggle toggle = new CheckBox { Place = Place.Right(68f, 68f) };

    public BoolSerialization()
    {
        Children = [toggle];
        toggle.Changed += OnInputChanged;
    }

    public override void DisplayValue(object? value)
    {
        if (value is bool isOn)
            toggle.SetWithoutNotify(isOn);
        else
            WarnOfWrongType(value, "bool");
    }

    private void OnInputChanged(bool b) => ChangeValue(b);
}

/// <summary>Edits an enumeration with a drop-down of its names.</summary>
public sealed class EnumSerialization : TypeSerialization
{
    public readonly Dropdown dropdown = new Picker(DebugLook.Entry) { Place = Place.Fill() };

    private Type? type;
    private string[] names = [];

    public EnumSerialization()
    {
        Children = [dropdown];
        dropdown.Changed += OnInputChanged;
    }

    public override void DisplayValue(object? value)
    {
        if (value is not Enum)
        {
            WarnOfWrongType(value, "Enum");
            return;
        }

        if (type is null)
            dropdown.Options = names = Enum.GetNames(type = value.GetType());
        if (Array.IndexOf(names, value.ToString()) is >= 0 and var index)
            dropdown.SetWithoutNotify(index);
        else
            dropdown.ClearChoice();
    }

    private void OnInputChanged(int index) => ChangeValue(Enum.Parse(type!, names[index]));
}

/// <summary>Edits a text.</summary>
public class StringSerialization : TypeSerialization
{
    public readonly TextField inputField;

    public StringSerialization()
    {
        Children = [inputField = CreateField(OnInputChanged)];
        inputField.Place = Place.Fill();
    }

    public override void DisplayValue(object? value) => ShowText(inputField, value?.ToString());

    private void OnInputChanged(string text) => ChangeValue(text);
}

/// <summary>Shows the text of a value whose type has no editor.</summary>
public sealed class UnknownSerialization : StringSerialization
{
    public UnknownSerialization() => SetReadOnly(true);

    protected override bool IsEditable => false;
}
