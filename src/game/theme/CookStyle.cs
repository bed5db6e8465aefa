namespace Game.Theme;

/// <summary>Tells the cooks apart, by id: the player in green, each rival in the colour of its hat's band.</summary>
public static class CookStyle
{
    private const int RivalPortraits = 3;

    private static readonly Tone[] Tones = [Tone.Green, Tone.Purple, Tone.Blue, Tone.Gold];

    public static Tone ToneOf(int cookId) => Tones[cookId % Tones.Length];

    public static Sprite? PortraitOf(int cookId) =>
        Sprites.Get(cookId == RecipeManager.RealPlayerId ? "PortraitPlayer" : $"PortraitRival{(cookId - 1) % RivalPortraits + 1}");
}
