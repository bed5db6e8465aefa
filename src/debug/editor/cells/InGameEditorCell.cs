namespace Qorvel.DebugTools;

/// <summary>One row of the inspector with whatever hangs under it: a group, an instance, a member or a parameter.</summary>
public sealed partial class InGameEditorCell
{
    /// <summary>A method cell's parameter cells, in order.</summary>
    public readonly List<InGameEditorCell> childrenCells = [];

    public string groupName = "";

    /// <summary>Null for static members and for groups.</summary>
    public object? instance;

    /// <summary>Null but in a member's cell.</summary>
    public ParentExposedRepresentation? representation;

    public TypeSerialization? typeSerialization;
    public bool isInFavoriteView;
    public object? parameterValue;

    /// <summary>The full name of the method to which a parameter's cell belongs; null in every other cell.</summary>
    public string? parentMethodName;

    public bool IsParameter => parentMethodName is not null;
    public bool IsExpanded => refs.cellSubContentHolder.SceneObject.IsActive;

    /// <summary>The value of the parameter, or of the field or property as it is now.</summary>
    public object? Value
    {
        get => IsParameter ? parameterValue : representation?.Get(instance)[0];
        set
        {
            if (IsParameter)
                parameterValue = value;
            else
                representation?.Set(instance, [value]);
        }
    }

    private static InGameEditorUI Window => InGameEditor.Instance.EditorCanvas!;

    public void SetupGroupCell(string groupName) => SetupNode(groupName, groupName, level: 0);

    public void SetupInstanceCell(string groupName, object? o, string text)
    {
        instance = o;
        SetupNode(groupName, text, level: 1);
    }

    public void SetupMemberCell(ParentExposedRepresentation member, object? obj, bool favorite)
    {
        (representation, instance, isInFavoriteView) = (member, obj, favorite);
        SetupLabel(member.Name, member is ExposedMethodRepresentation ? "()" : "", level: favorite ? 0 : 2);
        if (member.editableExposeAttribute is not { } marker)
            return;
        typeSerialization?.Setup(marker);
        typeSerialization?.SetReadOnly(marker.ReadOnly);
    }

    public void SetupParameterFieldCell(object? obj, bool favorite, object? value, string parentMethodName, string parameterName)
    {
        (instance, isInFavoriteView, parameterValue, this.parentMethodName) = (obj, favorite, value, parentMethodName);
        SetupLabel(parameterName, "", level: favorite ? 4 : 6);
        refs.text.Color = DebugLook.Muted;
        typeSerialization?.Setup(new ExposeFieldAttribute());
    }

    public void SetupIndent(int level) => refs.indentedContent.Place =
        Place.Fill(left: DebugLook.Margin + InGameEditorCellRefs.indentSize * level, right: DebugLook.Margin);

    public void UpdateVisualValue() => typeSerialization?.DisplayValue(Value);

    public void ToggleChildrenVisibility() => SetChildrenVisibility(!IsExpanded);

    public void SetChildrenVisibility(bool visible)
    {
        refs.cellSubContentHolder.SetActive(visible);
        refs.arrowImage.Transform.LocalEuler = new Vector3(0f, 0f, visible ? -90f : 0f);
    }

    public void InvokeMethod()
    {
        representation!.Set(instance, [.. childrenCells.Select(child => child.parameterValue)]);
        if (UtilityFunctions.closeAfterInvokingMethod || representation.exposeAttribute.AutoCloseEditor)
            Window.Close();
        else
            InGameEditor.Instance.InvokeMethodPopup();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (representation is not null)
        {
            var stripe = Transform.SiblingIndex % 2 == 1 ? DebugLook.OddRow : DebugLook.EvenRow;
            foreach (var row in childrenCells.Append(this))
                row.refs.bgRawImage.Color = stripe;
            UpdateFavoriteUI();
        }

        UpdateVisualValue();
    }

    protected override void OnDisable() => InGameEditor.Instance.InvokeMethodPopup(false);

    private void SetupNode(string group, string text, int level)
    {
        groupName = group;
        SetupLabel(text, "", level);
        refs.text.Style = (level == 0 ? DebugLook.Strong : DebugLook.Text) with { Color = group.GetUniqueColor() };
        SetChildrenVisibility(false);
    }

    private void SetupLabel(string name, string suffix, int level)
    {
        string prefix = isInFavoriteView ? $"[{(instance is null ? "Static" : InGameEditorUI.GetInstanceName(instance))}] " : "";
        Name = name;
        refs.text.Text = prefix + name + suffix;
        SetupIndent(level);
    }
}
