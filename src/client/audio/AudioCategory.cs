namespace Qorvel.Client;

/// <summary>Clips that are loaded and unloaded together.</summary>
public sealed class AudioCategory
{
    public string Id = "";
    public List<AudioClipData> Clips = [];
}

/// <summary>One row of the clip catalogue: the clip and how it is played.</summary>
public sealed class AudioClipData
{
    public string ClipId = "";
    public AssetReference<AudioClip> ReferencedClip = new("");
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
}
