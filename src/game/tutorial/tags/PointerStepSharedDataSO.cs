using System.Diagnostics.CodeAnalysis;

namespace Game.Tutorial;

/// <summary>The registry of tagged elements, and of those who want to hear when one is pressed. It outlives scenes.</summary>
public sealed class PointerStepSharedDataSO
{
    private readonly Dictionary<string, TutorialTag> _tutorialTaggedElements = [];
    private string _pressedAhead = "";

    [field: PerHost]
    public static PointerStepSharedDataSO Instance => field ??= new();

    // A raise goes to those who listened when it began, whatever they add or remove meanwhile.
    private event Action<string>? TagPressed;

    /// <summary>Replaces any other tag of the same id.</summary>
    public void SetTaggedElement(TutorialTag tag) => _tutorialTaggedElements[tag.TagId] = tag;

    /// <summary>Leaves alone another tag that has taken the id since.</summary>
    public void RemoveTaggedElement(TutorialTag tag)
    {
        if (_tutorialTaggedElements.GetValueOrDefault(tag.TagId) == tag)
            _tutorialTaggedElements.Remove(tag.TagId);
    }

    public bool TryGetTutorialTag(string tagId, [NotNullWhen(true)] out TutorialTag? tag) =>
        _tutorialTaggedElements.TryGetValue(tagId.ToLowerInvariant(), out tag);

    public void AddOnTagPressedListener(Action<string> listener) => TagPressed += listener;

    public void RemoveOnTagPressedListener(Action<string> listener) => TagPressed -= listener;

    public void RaiseOnTagPressed(string pressedTagId) => TagPressed?.Invoke(pressedTagId);

    /// <summary>
    /// Runs the hand-over to the next step with the tag's press made already, as a dialog takes it while it speaks of the element:
    /// a pointer at that tag which starts meanwhile has nothing left to ask for.
    /// </summary>
    public void HandOverPressed(string tagId, Action handOver)
    {
        _pressedAhead = tagId;
        try
        {
            handOver();
        }
        finally
        {
            _pressedAhead = "";
        }
    }

    /// <summary>Whether the tag's press was made ahead of the step that asks for it, compared as a press is. It counts once.</summary>
    public bool TakePressAhead(string tagId)
    {
        if (tagId == "" || tagId != _pressedAhead)
            return false;
        _pressedAhead = "";
        return true;
    }

    public void Clear()
    {
        _tutorialTaggedElements.Clear();
        TagPressed = null;
    }
}
