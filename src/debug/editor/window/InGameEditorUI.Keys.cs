namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    private Key _openConsoleKeyCode;

    // Return takes the keyboard from a field before the frame's update, so the holder is noted a frame ahead.
    private TextField? _lastFocused;

    protected override void OnCreate()
    {
        if (!InGameEditor.IsAvailable)
            return;
        var keys = InputCommandHelper.ChartoKeycode;
        _openConsoleKeyCode =
            keys.GetValueOrDefault(InGameEditor.Instance.openInputChar, keys[InGameEditor.DefaultOpenInputChar]);
    }

    protected override void OnUpdate()
    {
        if (_lastFocused is not null && _lastFocused != _mobileInputField.Box)
            return;

        if (Input.WasPressed(Key.Tab))
            TryAutoComplete();
        if (Input.WasPressed(Key.Return))
            TryLaunchCommand();
        if (Input.WasPressed(Key.Up))
            UpdateToPreviousCommand();
        if (Input.WasPressed(Key.Down))
            UpdateToNextCommand();
        if (Input.WasPressed(_openConsoleKeyCode))
            OnOpenKey();
    }

    protected override void OnLateUpdate() => _lastFocused = TextField.Focused;

    private void OnOpenKey()
    {
        if (_mobileInputField.Box.IsFocused)
        {
            // The key has typed its character too. In the middle of a command, that is all that was meant.
            if (_mobileInputField.Text.Length > 1)
                return;
            ClearLine();
        }

        if (IsShown)
            InGameEditor.Instance.Hide();
        else
            InGameEditor.Instance.Show();
    }
}
