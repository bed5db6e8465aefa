namespace Qorvel.Client;

/// <summary>Names a view's template and carries its inputs. The caller makes one for each push; the view keeps it.</summary>
public abstract class AAssetConfig
{
    public Action? OnShowStarted { get; set; }
    public Action? OnShowEnded { get; set; }
    public Action? OnHideStarted { get; set; }
    public Action? OnHideEnded { get; set; }

    public abstract string TemplateAddress { get; }

    /// <summary>Whether the view is kept for its next push instead of being destroyed when it has been hidden.</summary>
    public virtual bool IsReusable => false;
}
