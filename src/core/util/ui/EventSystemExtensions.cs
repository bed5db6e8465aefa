namespace Qorvel.Core;

/// <summary>Questions about what lies under the pointer.</summary>
public static class EventSystemExtensions
{
    /// <summary>Whether a button is there, even one that something else covers.</summary>
    public static bool IsTouchOverUIObject() =>
        Ui.HitTestAll(Input.PointerPosition).Exists(hit => hit.IsActive && hit.HasComponent<Button>());
}
