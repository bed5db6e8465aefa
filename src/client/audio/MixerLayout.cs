namespace Qorvel.Client;

/// <summary>The mixer's groups, and the parameter under which each exposes its level.</summary>
public sealed class MixerLayout
{
    public List<Group> Groups = [];

    /// <exception cref="InvalidOperationException">The layout has no such group.</exception>
    public AudioMixerGroup FindGroup(string name) => Groups.Exists(group => group.Name == name)
        ? AudioMixer.Group(name)
        : throw new InvalidOperationException($"The audio mixer has no group \"{name}\".");

    /// <summary>Holds a linear volume to [lowest, 1], writes it to the parameter in decibels, and answers it.</summary>
    public float SetVolume(string parameter, float volume, float lowest)
    {
        volume = volume >= lowest ? MathF.Min(volume, 1f) : lowest;
        if (Groups.Find(group => group.VolumeParameter == parameter) is { } exposed)
            AudioMixer.Group(exposed.Name).Decibels = 20f * MathF.Log10(volume);
        return volume;
    }

    /// <summary>One group of the mixer.</summary>
    public sealed class Group
    {
        public string Name = "";
        public string VolumeParameter = "";
    }
}
