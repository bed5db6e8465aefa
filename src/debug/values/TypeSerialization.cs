namespace Qorvel.DebugTools;

/// <summary>Shows a value and writes changes back.</summary>
public interface ITypeSerialization
{
    void DisplayValue(object? value);

    void ChangeValue(object? value);
}

/// <summary>The widget in an inspector cell that edits its value. It reads and writes only through the cell.</summary>
public abstract class TypeSerialization : UiComponent, ITypeSerialization
{
    protected static readonly Color readOnlyBgColor = Color.Hex(0x3f3d3f);
    protected static readonly Color readOnlyTextcolor = DebugLook.Muted;

    public InGameEditorCell? cell;

    /// <summary>Called once, with the options of the member.</summary>
    public virtual void Setup(ParentEditableExposeAttribute attribute)
    {
    }

    public abstract void DisplayValue(object? value);

    public void ChangeValue(object? value)
    {
        cell?.Value = value;
        if (cell is { parentMethodName: { } method } && value is not null)
            InGameEditorUI.SaveMethodParameters(new ExposedParameterRepresentation(method, cell.Name, value.GetType(), value));
    }

    public void SetReadOnly(bool readOnly)
    {
        foreach (var control in GetAllInChildren<Control>(includeInactive: true))
        {
            control.Interactable = !readOnly && IsEditable;
            if (!control.Interactable)
                GreyOut(control);
        }
    }

    protected virtual bool IsEditable => true;

    protected static void WarnOfWrongType(object? value, string wanted) => Log.Warning($"Unable to cast `{value}` to {wanted}");

    /// <summary>Leaves a field alone while it is typed in: "3.0", on its way to "3.05", must not become "3".</summary>
    protected static void ShowText(TextField field, string? text)
    {
        if (!field.IsFocused)
            field.SetWithoutNotify(text ?? "");
    }

    /// <summary>A field that reports every edit, and shows the value as it really is once the typing ends.</summary>
    protected InputBox CreateField(Action<string>? onChanged = null)
    {
        var field = new InputBox(DebugLook.Entry) { Place = Place.Size(), Flex = 1f };
        field.Changed += onChanged;
        field.EditEnded += _ =>
        {
            if (SceneObject.IsActiveInHierarchy)
                cell?.UpdateVisualValue();
        };
        return field;
    }

    protected override void OnEnable()
    {
        var marker = cell?.representation?.exposeAttribute;
        if (marker?.AutoUpdateFrames > 0)
            StartRoutine(AutoUpdate(Wait.Frame, marker.AutoUpdateFrames));
        if (marker?.AutoUpdateRealTime > 0f)
            StartRoutine(AutoUpdate(Wait.RealSeconds(marker.AutoUpdateRealTime), 1));
    }

    // A control's first graphic is its plate.
    private static void GreyOut(Control control)
    {
        foreach (var (index, graphic) in control.GetAllInChildren<Graphic>(includeInactive: true).Index())
            graphic.Color = index == 0 ? readOnlyBgColor : readOnlyTextcolor;
    }

    private IEnumerator<Wait> AutoUpdate(Wait wait, int times)
    {
        while (true)
        {
            for (int i = 0; i < times; i++)
                yield return wait;
            cell!.UpdateVisualValue();
        }
    }
}
