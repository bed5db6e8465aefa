namespace Game.Kitchen;

/// <summary>The noises of kitchen work. The rivals' are a murmur behind the player's.</summary>
public static class KitchenSounds
{
    private const float RivalVolume = 0.2f;

    public static void Play(ClipId clip, bool isPlayer) => clip.Play(isPlayer ? 1f : RivalVolume);

    public static void PlayWork(EStepType type, bool isPlayer) => Play(type switch
    {
        EStepType.CUTTING => Sounds.Chop,
        EStepType.GRILLING or EStepType.BAKING => Sounds.Sizzle,
        EStepType.BOILING => Sounds.Boil,
        EStepType.PREPARING or EStepType.KNEADING => Sounds.Stir,
        _ => Sounds.Season,
    }, isPlayer);
}
