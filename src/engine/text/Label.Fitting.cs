namespace Zestory.Engine;

public partial class Label
{
    private const float ShrinkStep = 0.95f;

    // In em: how far the feet of g, p and y reach below the baseline.
    private const float Descender = 0.2f;

    private Vector2? _fittedTo;
    private float _fittedSize;

    /// <summary>The size at which the letters are drawn, after any shrinking.</summary>
    public float FittedFontSize => Fit(Rect.Size);

    /// <summary>Whether the text reaches beyond the rectangle even so.</summary>
    public bool Overflows => !Fits(Rect.Size, FittedFontSize);

    public float MeasureWidth()
    {
        BreakLines(float.PositiveInfinity, Style.Size);
        return Extent.X * Style.Size;
    }

    public float MeasureHeight(float width)
    {
        BreakLines(width, Style.Size);
        return _block.Lines.Length * Style.LineHeight * Style.Size;
    }

    /// <summary>The id of the link under a point of the screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        CharacterAt(Rect.ScreenToLocal(screenPoint)) is >= 0 and var index ? Block.Chars[index].Style.Link : null;

    /// <summary>The cell of a character, from the pivot; one past the last character has no width.</summary>
    public Rect CharacterRect(int index)
    {
        var area = Rect.Rect;
        float size = Fit(area.Size);
        int row = 0;
        while (row + 1 < _block.Lines.Length && _block.Lines[row].End <= index)
            row++;
        var line = _block.Lines.IsEmpty ? default : _block.Lines[row];
        var pen = LineOrigin(area, size, row, line.Width);
        for (int i = line.Start; i < Math.Min(index, line.End); i++)
            pen.X += _block.Chars[i].Advance * size;
        float width = index < line.End ? _block.Chars[index].Advance * size : 0f;
        return new Rect(pen.X, pen.Y - (Style.LineHeight - Font.CapHeight) / 2f * size, width, Style.LineHeight * size);
    }

    /// <summary>
    /// The letters that are drawn, one rectangle a line from the feet of its letters to the top of the capitals, from the pivot.
    /// </summary>
    internal void AddInk(List<Rect> lines)
    {
        var area = Rect.Rect;
        float size = Fit(area.Size);
        for (int row = 0; row < _block.Lines.Length; row++)
        {
            var line = _block.Lines[row];
            var pen = LineOrigin(area, size, row, line.Width);
            (float width, float foot) = (0f, 0f);
            for (int i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                width += _block.Chars[i].Advance;
                if (Descends(_block.Chars[i].Style.Value))
                    foot = Descender;
            }
            width = MathF.Min(width, line.Width) * size;
            if (width > 0f)
                lines.Add(new Rect(pen.X, pen.Y - foot * size, width, (Font.CapHeight + foot) * size));
        }
    }

    private static bool Descends(System.Text.Rune character) => character.Value is 'g' or 'j' or 'p' or 'q' or 'y' or ',' or ';';

    /// <summary>
    /// The room the lines need, in em. The first line counts as its letters only, so a snug rectangle shrinks nothing.
    /// </summary>
    private Vector2 Extent => new(_block.Width + 2f * Style.Outline, 1f + (_block.Lines.Length - 1) * Style.LineHeight);

    private int CharacterAt(Vector2 point)
    {
        for (int i = 0; i < CharacterCount; i++)
        {
            if (CharacterRect(i).Contains(point))
                return i;
        }
        return -1;
    }

    /// <summary>Answers the font size for the room, and leaves the lines broken for it.</summary>
    private float Fit(Vector2 room)
    {
        if (_fittedTo != room)
        {
            _fittedTo = room;
            _fittedSize = Style.Size;
            while (ShrinkToFit && _fittedSize > MinFontSize && !Fits(room, _fittedSize))
                _fittedSize = MathF.Max(MinFontSize, _fittedSize * ShrinkStep);
        }
        BreakLines(room.X, _fittedSize);
        return _fittedSize;
    }

    private bool Fits(Vector2 room, float size)
    {
        BreakLines(room.X, size);
        var spare = room + new Vector2(0.5f) - Extent * size;
        return _block.Lines.IsEmpty || (spare.X >= 0f && spare.Y >= 0f && !_block.SplitsAWord);
    }

    private void BreakLines(float width, float size) =>
        Block.BreakLines(Wrap ? width / size - 2f * Style.Outline : float.PositiveInfinity);

    /// <summary>The left end of a line's baseline. Capitals stand in the middle of their line.</summary>
    private Vector2 LineOrigin(Rect area, float size, int row, float lineWidth)
    {
        var used = new Vector2(lineWidth + 2f * Style.Outline, Math.Max(1, _block.Lines.Length) * Style.LineHeight) * size;
        var before = (area.Size - used) * Align.FromTopLeft();
        float baseline = (row + 0.5f) * Style.LineHeight + (Font.CapHeight - Style.Shadow) / 2f;
        return new Vector2(area.Left + before.X + Style.Outline * size, area.Top - before.Y - baseline * size);
    }
}
