/*
 * Fills a freshly built cell for its role: group, instance, field, property, method or parameter.
 * Each public method first sets the fields that describe its role, then goes through SetupNode or
 * SetupMember, or straight to the label and editor for a parameter. The order matters, since label
 * and colours are computed from those fields at once and are not refreshed later here.
 */
namespace Qorvel.DebugTools;

public sealed partial class InGameEditorCell
{
    public void SetupGroupCell(string groupName) => SetupNode(groupName, groupName, level: 0);

    public void SetupInstanceCell(string groupName, object? o, string text)
    {
        // Must precede SetupNode, which picks the background by it: the static node, with null,
        // gets the group colour.
        instance = o;
        SetupNode(groupName, text, level: 1);
    }

    public void SetupFieldCell(Type type, ExposedFieldRepresentation field, object? obj, bool favorite)
    {
        fieldInfo = field.field;
        SetupMember(type, field, obj, favorite);
    }

    public void SetupPropertyCell(Type type, ExposedPropertyRepresentation property, object? obj, bool favorite)
    {
        propertyInfo = property.property;
        SetupMember(type, property, obj, favorite);
    }

    public void SetupMethodCell(
        Type type, ExposedMethodRepresentation method, object? obj, bool favorite, IEnumerable<InGameEditorCell> children)
    {
        // Must precede SetupMember, because the label gets its "()" only when methodInfo is set.
        methodInfo = method.method;
        SetupMember(type, method, obj, favorite);
        childrenCells.AddRange(children.Select(child => child.Spawn(refs.parameters.Transform)));
    }

    public void SetupParameterFieldCell(
        Type type, object? obj, bool favorite, object? value, string parentMethodName, string parameterName)
    {
        (classType, instance, isInFavoriteView) = (type, obj, favorite);
        (parameterValue, this.parentMethodName) = (value, parentMethodName);
        // Four levels deeper than the method's own label, which is at 0 among the favourites and
        // at 2 in the tree.
        SetupLabel(parameterName, level: favorite ? 4 : 6);
        refs.text.Color = DebugLook.Muted;
        // Parameters carry no marker of their own, so a default one stands for it.
        SetupEditor(new ExposeFieldAttribute());
    }

    /// <summary>
    /// With an indent size of 25, level 2 moves the left edge 50 past the margin and level 6 moves
    /// it 150.
    /// </summary>
    public void SetupIndent(int level) =>
        refs.indentedContent.Place = Place.Fill(left: DebugLook.Margin + refs.indentSize * level, right: DebugLook.Margin);

    private void SetupNode(string group, string text, int level)
    {
        groupName = group;
        SetupLabel(text, level);
        refs.text.Style = (level == 0 ? DebugLook.Strong : DebugLook.Text) with { Color = group.GetUniqueColor() };
        refs.bgRawImage.Color = instance is null ? refs.groupColor : refs.instanceColor;
        // Nodes start collapsed; this also puts the arrow in its matching position.
        SetChildrenVisibility(false);
    }

    private void SetupMember(Type type, ParentExposedRepresentation member, object? obj, bool favorite)
    {
        (classType, representation, instance, isInFavoriteView) = (type, member, obj, favorite);
        SetupLabel(member.Name, level: favorite ? 0 : 2);
        if (member.editableExposeAttribute is { } marker)
            SetupEditor(marker);
    }

    private void SetupEditor(ParentEditableExposeAttribute marker)
    {
        (typeSerialization as BaseNumericsSerialization)?.SetupNumerics(marker);
        // Numeric editors receive the marker before Setup runs. Method cells have no editor, so
        // these calls do nothing for them.
        typeSerialization?.Setup();
        typeSerialization?.SetReadOnly(marker.ReadOnly);
    }

    private void SetupLabel(string name, int level)
    {
        // In the favourites a cell stands away from its instance's node, so the label names the
        // owner, as in "[Static] Heal()". Name stays the bare member name.
        string prefix = isInFavoriteView ? $"[{(instance is null ? "Static" : InGameEditorUI.GetInstanceName(instance))}] " : "";
        Name = name;
        refs.text.Text = prefix + name + (methodInfo is null ? "" : "()");
        SetupIndent(level);
    }
}
