namespace Game.Screens;

/// <summary>One of the two tabs at the top of the inventory.</summary>
public sealed class InventoryTabButton : UiComponent
{
    private readonly ButtonFace _content;
    private Action? _onClickAction;

    public InventoryTabButton(string title, string icon)
    {
        _content = new ButtonFace(Tone.Navy, title, icon);
        Children = [new ButtonView { Clicked = () => _onClickAction?.Invoke(), Children = [_content] }];
    }

    public void SetOnClickAction(Action onClickAction) => _onClickAction = onClickAction;

    public void SelectTab(bool select)
    {
        _content.Tone = select ? Tone.Gold : Tone.Navy;
        if (select)
            _content.Transform.TweenPunchScale(0.2f, 0.3f);
    }
}
