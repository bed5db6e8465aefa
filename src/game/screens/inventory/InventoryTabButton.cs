namespace Game.Screens;

/// <summary>One of the two tabs at the top of the inventory.</summary>
public sealed class InventoryTabButton : UiComponent
{
    private readonly ButtonFace _content;
    private readonly ButtonView _btn;

    public InventoryTabButton(string title, string icon)
    {
        _content = new ButtonFace(Tone.Navy, title, icon);
        Children = [_btn = new ButtonView { Children = [_content] }];
    }

    /// <summary>Marks the tab that the menu opens on.</summary>
    public bool IsSelected { get; init; }

    public void SetOnClickAction(Action onClickAction) => _btn.OnClick += onClickAction;

    public void SelectTab(bool select)
    {
        _content.Tone = select ? Tone.Gold : Tone.Navy;
        if (select)
            _content.Transform.TweenPunchScale(0.2f, 0.3f);
    }
}
