namespace Game.Economy;

/// <summary>Who speaks in a tutorial's dialog, and in which mood.</summary>
public readonly record struct SpeakerInfo(string id, string spriteAddress, string nameKey)
{
    public Sprite? spriteImg => CatalogSprite.At(spriteAddress);
}

/// <summary>The catalog of the tutorials' speakers.</summary>
public sealed class SpeakersSO
{
    private const string Mentor = "Chef Basil";

    private readonly List<SpeakerInfo> speakers =
    [
        new("Basil", "Speaker", Mentor),
        new("BasilHappy", "SpeakerHappy", Mentor),
        new("BasilWorried", "SpeakerWorried", Mentor),
    ];

    public static SpeakersSO Instance { get; } = new();

    public SpeakerInfo GetSpeakerInfoById(string visualId) => speakers.Find(speaker => speaker.id == visualId);
}
