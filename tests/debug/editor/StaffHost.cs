/*
 * Boots a game with staff rights for the debug tool tests and drives the tools as a user would,
 * through taps and key presses. The constructor and RestartWithTools both go through StartTools,
 * which spawns the commands and a fresh Sample and shows the editor window. Tests then reach a
 * member by name: Cell opens the tree down to it, Widget takes the control inside that cell, and
 * Enter types into it. Sample supplies members whose start values and limits the tests count on,
 * and its methods record their calls in a list.
 */
namespace Qorvel.DebugTools.Tests;

/// <summary>A booted game with the staff tools, their commands and a <see cref="Sample"/>, open on the inspector.</summary>
public sealed class StaffHost : GameHost
{
    /// <summary>
    /// Staff rights are forced on whatever the caller asks for; the change is made on a copy, so
    /// the passed options keep their own value.
    /// </summary>
    public StaffHost(TestHostOptions? options = null) : base((options ?? new TestHostOptions()) with { IsStaff = true }) =>
        StartTools();

    public Sample Sample { get; private set; } = null!;
    public InGameEditorUI Window { get; private set; } = null!;
    public TextField Line => Window.GetInChildren<MobileInputField>(includeInactive: true)!.Box;

    /// <summary>
    /// Replaces Sample and Window, so a test must read both again afterwards instead of keeping
    /// earlier references.
    /// </summary>
    public void RestartWithTools()
    {
        Restart();
        StartTools();
    }

    public void Reopen()
    {
        Window.Close();
        InGameEditor.Instance.Show();
        Step();
    }

    /// <summary>Opens the tree on a member, by tapping its group and its instance, and answers its cell.</summary>
    public InGameEditorCell Cell(string member)
    {
        // The first instance with a member of this name is taken, and a name that nothing exposes
        // throws. A member added to Sample therefore needs a name that no other exposed class
        // uses.
        var node = Window.tree.GetAllInstances().First(node => node.representations.Keys.Any(key => key.Name == member));
        var cell = node.representations.First(pair => pair.Key.Name == member).Value!;
        InGameEditorCell[] parents = [Window.tree.GetGroup(node.cell.groupName)!.cell, node.cell];
        // The filter is lazy, so the instance's state is read only after its group has been
        // tapped. Parents that are already open are skipped, which lets a test ask for the same
        // cell repeatedly.
        foreach (var parent in parents.Where(cell => !cell.IsExpanded))
            Tap(Reveal(parent).refs.text);
        return Reveal(cell);
    }

    public T Widget<T>(string member) where T : class => Cell(member).refs.serializationHolder.GetInChildren<T>()!;

    /// <summary>Replaces a field's text, key by key.</summary>
    public void Enter(TextField field, string text)
    {
        Tap(field);
        PressKey(Key.End);
        // With the caret at the end, one backspace for each character empties the field. The
        // length is read once, before the erasing shortens it.
        Erase(field.Text.Length);
        foreach (char character in text)
            Type(character.ToString());
    }

    public void Erase(int characters)
    {
        for (int i = 0; i < characters; i++)
            PressKey(Key.Backspace);
    }

    public void Command(string line)
    {
        Enter(Line, line);
        PressKey(Key.Return);
    }

    private static InGameEditorCell Reveal(InGameEditorCell cell)
    {
        cell.GetInParents<ScrollView>()!.ScrollTo(cell.refs.bgRawImage.Rect);
        return cell;
    }

    private void StartTools()
    {
        InGameEditor.OnGameStartStatic();
        new Game.ConsoleCommands { Name = "Debug", With = [new Game.Aids.Tests()] }.Spawn();
        Sample = new Sample { Name = "One" }.Spawn();
        Window = InGameEditor.Instance.EditorCanvas!;
        InGameEditor.Instance.Show();
        if (InGameEditor.Instance.displayConsoleByDefault)
            Tap("Inspector");
    }
}

/// <summary>One exposed member of every kind.</summary>
[ExposeClass]
public sealed class Sample : Component
{
    [ExposeField] public bool flag;
    [ExposeField] public string? note;
    /// <summary>
    /// Read is 1 and Delete is 4; their sum, 5, has no name of its own in the enumeration.
    /// </summary>
    [ExposeField] public FileShare share = FileShare.Read | FileShare.Delete;
    [ExposeField] public Vector2 point = new(1f, 2f);
    [ExposeField] public Vector3 place = new(1f, 2f, 3f);
    [ExposeField] public Version? version;
    [ExposeField] public float ratio;
    [ExposeField] public int count = 7;
    [ExposeField(ReadOnly = true)] public int fixedCount = 3;
    [ExposeField(Shifter = true)] public byte small = 255;
    /// <summary>
    /// Two steps down from 7 give 2 and then 0, since a full second step would pass below zero.
    /// </summary>
    [ExposeField(Shifter = true, ShifterValue = 5)] public uint unsigned = 7;
    [ExposeField(Shifter = true)] public decimal money = decimal.MaxValue;
    /// <summary>
    /// The limits are fractions around a whole number type, so the values that fit run from 10 to
    /// 50.
    /// </summary>
    [ExposeField(Shifter = true, Min = 9.5f, Max = 50.5f)] public long bounded = 10;
    [ExposeField(Slider = true, Min = 0, Max = 100)] public int percent;
    [ExposeField(Slider = true)] public int wide;
    [ExposeField(AutoUpdateFrames = 30)] public int byFrames;
    [ExposeField(AutoUpdateRealTime = 2)] public int bySeconds;

    public List<string> Calls { get; } = [];

    [ExposeProperty]
    public int Doubled => count * 2;

    [ExposeMethod(Args = [2, "salt"])]
    public void Mix(float grams, string spice) => Calls.Add(FormattableString.Invariant($"{grams} {spice}"));

    /// <summary>
    /// One argument is given for two parameters, on purpose as the method's name tells.
    /// </summary>
    [ExposeMethod(Args = [1])]
    public void WronglyMarked(int first, int second) => Calls.Add($"{first} {second}");

    [ExposeMethod]
    public void PingTwice() => Calls.Add("twice");

    [ExposeMethod(AutoCloseEditor = true)]
    public void Ping() => Calls.Add("ping");
}

/// <summary>Is among the favourites whether or not anybody wants it there.</summary>
[ExposeClass]
public sealed class Pinned : Component
{
    [ExposeField(ForceFavorite = true)] public bool pinned;
}
