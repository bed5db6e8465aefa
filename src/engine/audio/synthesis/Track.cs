namespace Zestory.Engine;

/// <summary>One instrument's line in a score, on an even grid of steps.</summary>
internal sealed class Track
{
    public string instrument = "";
    public float volume = 1f;

    /// <summary>A word a step: a note ("F#4"), a chord ("C4+E4"), "-" to hold or "." to rest. A "|" is only for the eye.</summary>
    public string[] notes = [];

    public int repeat = 1;

    /// <summary>Every note as its frequency, its first step and its length in steps.</summary>
    public IEnumerable<(float Frequency, int Step, int Length)> Read()
    {
        string[] line = [.. notes.SelectMany(bar => bar.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))];
        for (int step = 0; step < line.Length * repeat; step++)
        {
            int index = step % line.Length;
            if (line[index] is "." or "-")
                continue;
            int length = 1 + line.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in line[index].Split('+'))
                yield return (FrequencyOf(note), step, length);
        }
    }

    private static float FrequencyOf(string note)
    {
        int letter = "C.D.EF.G.A.B".IndexOf(note[0]);
        if (letter < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = letter + accidental - 9 + 12 * (note[^1] - '4');
        return 440f * float.Exp2(aboveA4 / 12f);
    }
}
