namespace Qorvel.GDPR;

/// <summary>Lays its rectangle out again after rows or texts have changed.</summary>
internal sealed class ContentSizeManager : UiComponent
{
    /// <summary>The content of a scrolling list, clear of its scroll bar.</summary>
    public Column InColumn() => new(Sizes.SmallGap) { Padding = new Insets(0f, 0f, Sizes.Gap, 0f), With = [this] };

    public void ForceResize()
    {
        StopAllRoutines();
        StartRoutine(RebuildTwice());
    }

    private IEnumerator<Wait> RebuildTwice()
    {
        yield return Wait.Frame;
        Rect.RebuildLayout();
        yield return Wait.Frame;
        Rect.RebuildLayout();
    }
}
