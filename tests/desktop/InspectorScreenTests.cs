/*
 * Draws the staff inspector over a running game and takes pictures of its groups, its editors, its
 * favourites and the overlays left after it closes. Each picture goes through the local Picture
 * function, which fails on any visible label that overflows; only the first is also checked for a
 * colour. EveryEditor puts a range of editor kinds on the screen.
 */
using Qorvel.DebugTools;
using InGameEditor = Qorvel.DebugTools.InGameEditor;

namespace Zestory.Desktop.Tests;

public sealed class InspectorScreenTests
{
    [Fact]
    public void The_inspector_its_favourites_and_the_overlays_are_drawn_with_no_text_cut_off()
    {
        using var host = new TestHost(new TestHostOptions { IsStaff = true, Launch = true });
        host.WaitFor<Game.Kitchen.KitchenView>();
        host.Run(4f);
        new EveryEditor().Spawn();
        var window = InGameEditor.Instance.EditorCanvas!;
        host.PressKey(Key.Quote);
        host.Tap("Inspector");
        Assert.Equal(DebugLook.Background.ToHexRgb(), Picture("inspector-groups").At(new Vector2(540f, 200f)).ToHexRgb());

        // These go in by keyboard without a tap on a field, so they rely on where the focus stands
        // after the tab was opened.
        string[] commands = ["util::showMemory(true)", "util::showFrameTiming(true)", "util::apply", "con::showcur"];
        foreach (string command in commands)
        {
            host.Type(command);
            host.PressKey(Key.Return);
        }

        host.Type("every");
        host.PressKey(Key.Tab);
        host.Run(3f);
        Picture("inspector-editors");

        host.Tap("All groups");
        host.Tap("All instances");
        // The cells are collected only after all groups and instances are opened, and a name
        // missing from them fails the test. "volume" belongs to EveryEditor below, so renaming
        // that field breaks this step.
        var cells = window.GetAllInChildren<InGameEditorCell>();
        foreach (string name in (string[])["SetTrophies", "volume", "RemoteSettingsSource"])
            cells.Find(cell => cell.Name == name)!.SetFavorite();
        window.ScrollToCellGroup(window.tree.GetGroup("QorLoginSettings")!);
        Picture("inspector-favourites");
        host.PressKey(Key.Quote);
        Picture("inspector-closed");

        Texture Picture(string name)
        {
            // Two frames let the last input reach the screen before the labels are read and the
            // picture is taken.
            host.Step(2);
            Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
            return host.Screenshot(name);
        }
    }

    [ExposeClass]
    public sealed class EveryEditor : Component
    {
        [ExposeField] public bool isOn = true;
        [ExposeField] public string name = "Basil";
        [ExposeField(Secret = true)] public string token = "secret";
        [ExposeField] public DayOfWeek day;
        [ExposeField] public Vector3 place = new(1f, 2.5f, -3f);
        [ExposeField(Slider = true, Min = 0, Max = 100)] public int volume = 40;
        [ExposeField(Shifter = true)] public float speed = 1.5f;
        [ExposeField(Shifter = true, ReadOnly = true)] public int level = 3;
        [ExposeField] public Version version = new(1, 0);
    }
}
