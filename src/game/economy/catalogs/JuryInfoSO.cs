namespace Game.Economy;

/// <summary>The pictures of a judge, all addressed after the judge's visual id.</summary>
public readonly record struct JuryInfo(string id)
{
    /// <summary>The head alone.</summary>
    public Sprite? prevImg => CatalogSprite.At(id + "Preview");

    /// <summary>The bust.</summary>
    public Sprite? renderImg => CatalogSprite.At(id);

    /// <summary>The figure that sits at the jury's table.</summary>
    public Template<JudgeView> judgeTemplate => FigureOf(id);

    private static Template<JudgeView> FigureOf(string visualId) => new(() => new JudgeView(visualId));
}

/// <summary>The catalog of the judges' looks.</summary>
public sealed class JuryInfoSO
{
    private readonly List<JuryInfo> jury =
    [
        new("Che_1"), new("Mabel"), new("Otto"), new("Juno"), new("Priya"), new("Finn"),
        new("Rosa"), new("Kenji"), new("Greta"), new("Amara"), new("Victor"), new("Duchess"),
    ];

    public static JuryInfoSO Instance { get; } = new();

    /// <summary>An unknown judge looks like the first.</summary>
    public JuryInfo GetJudgeInfoById(string visualId) => jury.FirstOrDefault(judge => judge.id == visualId, jury[0]);
}
