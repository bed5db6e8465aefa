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

    protected bool IsSecret => cell?.representation is { IsSecret: true };

    /// <summary>Called once, when the cell knows its member. A secret is shown as dots.</summary>
    public virtual void Setup()
    {
        foreach (var field in GetAllInChildren<TextField>(includeInactive: true))
            field.IsMasked = IsSecret;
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
            StartRoutine(AutoUpdateFrames(marker.AutoUpdateFrames));
        if (marker?.AutoUpdateRealTime > 0f)
            StartRoutine(AutoUpdateRealTime(marker.AutoUpdateRealTime));
    }

    // A control's first graphic is its plate.
    private static void GreyOut(Control control)
    {
        foreach (var (index, graphic) in control.GetAllInChildren<Graphic>(includeInactive: true).Index())
            graphic.Color = index == 0 ? readOnlyBgColor : readOnlyTextcolor;
    }

    private IEnumerator<Wait> AutoUpdateFrames(int frames)
    {
        while (true)
        {
            for (int i = 0; i < frames; i++)
                yield return Wait.Frame;
            cell!.UpdateVisualValue();
        }
    }

    private IEnumerator<Wait> AutoUpdateRealTime(float delay)
    {
        while (true)
        {
            yield return Wait.RealSeconds(delay);
            cell!.UpdateVisualValue();
        }
    }
}
