namespace Zestory.Engine;

/// <summary>One choice out of several; a click opens the list over everything else.</summary>
public abstract class Dropdown : Control, IPointerClickHandler
{
    private const float RowsInView = 6.5f;
    private const float Rim = 6f;

    private Canvas? _openList;
    private int _value;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public bool IsOpen => _openList.IsAlive();

    public void SetWithoutNotify(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        ShowValue(Options.Count > 0 ? Options[_value] : "");
    }

    /// <summary>Shows none of the options, and makes the value -1, until one is chosen.</summary>
    public void ClearChoice()
    {
        _value = -1;
        ShowValue("");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !IsOpen && Options.Count > 0)
            Open();
    }

    protected abstract void ShowValue(string option);

    /// <summary>The plate behind the open list.</summary>
    protected abstract UiComponent CreatePlate();

    protected abstract UiComponent CreateOption(string option, bool isChosen);

    protected override void OnDisable() => Close();

    private void Open()
    {
        var box = Rect.ScreenRect;
        float height = MathF.Min(Options.Count, RowsInView) * box.Height + 2f * Rim;
        float bottom = box.Bottom >= height ? box.Bottom - height : MathF.Min(box.Top, Screen.Height - height);
        var rows = Options.Select((option, index) => new Button(() => Choose(index))
        {
            Place = Place.Size(height: box.Height),
            Children = [CreateOption(option, index == _value)],
        });
        var list = new Group
        {
            Place = Place.BottomLeft(box.Width, height, box.Left, bottom),
            Children = [CreatePlate(), new ScrollView { Place = Place.Fill(Rim), Children = [new Column { Children = rows }] }],
        };
        _openList = new Canvas(int.MaxValue) { Children = [new Button(Close), list] }.Spawn();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        _openList?.SceneObject.Destroy();
        _openList = null;
    }
}
