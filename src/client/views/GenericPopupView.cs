namespace Qorvel.Client;

/// <summary>A message with an OK button and, if asked for, a close button. The answer is given once the popup has gone.</summary>
public sealed partial class GenericPopupView : DefaultAnimatedPopupView<GenericPopupView.Config>
{
    protected override void Initialize()
    {
        _titleText.Text = config.Title;
        _messageText.Text = config.Message;
        _okButton.Text = config.OkButtonText;
        _closeButton.SetActive(config.CloseButton);
    }

    private void OkClicked() => Close(config.OnAccept);

    private void CancelClicked() => Close(config.OnCancel);

    /// <summary>What the popup says, and what follows each answer.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(GenericPopupView);

        public string Title { get; init; } = "";
        public string Message { get; init; } = "";
        public string OkButtonText { get; init; } = "OK";
        public bool CloseButton { get; init; }
        public Action? OnAccept { get; init; }
        public Action? OnCancel { get; init; }
    }
}
