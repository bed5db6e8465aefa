using System.Reflection;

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

    /// <summary>The marked class; null in a group's or an instance's node.</summary>
    public Type? classType;

    public MethodInfo? methodInfo;
    public FieldInfo? fieldInfo;
    public PropertyInfo? propertyInfo;
    public TypeSerialization? typeSerialization;
    public bool isInFavoriteView;
    public object? parameterValue;

    /// <summary>The full name of the method to which a parameter's cell belongs; null in every other cell.</summary>
    public string? parentMethodName;

    public bool IsParameter => parentMethodName is not null;
    public Type? ValueType => fieldInfo?.FieldType ?? propertyInfo?.PropertyType;
    public bool IsExpanded => refs.cellSubContentHolder.SceneObject.IsActive;

    /// <summary>The value of the parameter, or of the field or property as it is now.</summary>
    public object? Value
    {
        get => IsParameter ? parameterValue : fieldInfo?.GetValue(instance) ?? propertyInfo?.GetValue(instance);
        set
        {
            if (IsParameter)
                parameterValue = value;
            else if (ValueType is not null)
                representation?.Set(instance, [value]);
        }
    }

    private static InGameEditorUI Window => InGameEditor.Instance.EditorCanvas!;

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
            var stripe = Transform.SiblingIndex % 2 == 1 ? refs.oddColor : refs.evenColor;
            foreach (var row in childrenCells.Append(this))
                row.refs.bgRawImage.Color = stripe;
            UpdateFavoriteUI();
        }

        UpdateVisualValue();
    }

    protected override void OnDisable() => InGameEditor.Instance.InvokeMethodPopup(false);
}
