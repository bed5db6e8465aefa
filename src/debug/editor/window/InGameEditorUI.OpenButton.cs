using static Qorvel.DebugTools.InGameEditor;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    public readonly OpenButtonRefs openButtonRefs = new();

    public void SetupButton(OpenEditorButtonVariables variables)
    {
        var button = openButtonRefs.openButtonCanvasGroup;
        button.SetActive(variables.enabled);
        button.Alpha = variables.isInvisible ? 0f : 1f;
        if (!Enum.IsDefined(variables.position))
            return;

        bool isWide = variables.position is EditorButtonPosition.TopCenter or EditorButtonPosition.BottomCenter;
        var (row, column) = Math.DivRem((int)variables.position, 3);
        var point = new Vector2(column / 2f, 1 - row);
        var size = isWide ? new Vector2(600f, 162f) : new Vector2(200f);
        openButtonRefs.openButtonRectTransform.Place = new Place(point, point, point, Vector2.Zero, size);
        openButtonRefs.rectSprite.SetActive(isWide);
        openButtonRefs.squareSprite.SetActive(!isWide);
    }

    private Button BuildOpenButton() => new(logSystem.Show)
    {
        Name = "OpenButton",
        With = [openButtonRefs.openButtonCanvasGroup, new LogButton()],
        Children = [openButtonRefs.squareSprite, openButtonRefs.rectSprite],
    };

    /// <summary>The parts of the button that opens the window.</summary>
    public sealed class OpenButtonRefs
    {
        public readonly VisibilityGroup openButtonCanvasGroup = new();
        public readonly Image squareSprite = Face("Staff");
        public readonly Image rectSprite = Face("Staff tools");

        public UiRect openButtonRectTransform => openButtonCanvasGroup.Rect;

        private static Patch Face(string text) => new(DebugLook.Bar.WithAlpha(0.75f))
        {
            Place = Place.Fill(DebugLook.Gap),
            Children = [new Label(text, DebugLook.Title)],
        };
    }
}
