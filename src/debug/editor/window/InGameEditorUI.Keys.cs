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
        SetupInputField();
    }

    protected override void OnUpdate()
    {
        if (IsAnotherField(_lastFocused) || IsAnotherField(TextField.Focused))
            return;

        // Under the log console the line is out of sight: a second Return after the filter's must not run it.
        if (!logContainer.SceneObject.IsActiveInHierarchy)
            ReadCommandKeys();
        if (Input.WasPressed(_openConsoleKeyCode))
            OnOpenKey();
    }

    protected override void OnLateUpdate() => _lastFocused = TextField.Focused;

    private bool IsAnotherField(TextField? field) => field is not null && field != _mobileInputField.Box;

    private void ReadCommandKeys()
    {
        if (Input.WasPressed(Key.Tab))
            TryAutoComplete();
        if (Input.WasPressed(Key.Return))
            TryLaunchCommand();
        if (Input.WasPressed(Key.Up))
            UpdateToPreviousCommand();
        if (Input.WasPressed(Key.Down))
            UpdateToNextCommand();
    }

    private void OnOpenKey()
    {
        if (_mobileInputField.Box.IsFocused)
        {
            // The key has typed its character too. In the middle of a command, that is all that was meant.
            if (_mobileInputField.Text.Length > 1)
                return;
            Hide();
        }

        if (IsShown)
            InGameEditor.Instance.Hide();
        else
            InGameEditor.Instance.Show();
    }
}
