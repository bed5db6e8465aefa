namespace Game.Config;

/// <summary>A judge and the ingredients they love, like and dislike.</summary>
[Stored]
public sealed class JudgeConfigDTO
{
    public string Id { get; init; } = "";
    public int Level { get; init; }
    public string Name { get; init; } = "";
    public string VisualId { get; init; } = "";
    public List<string> Loves { get; init; } = [];
    public List<string> Likes { get; init; } = [];
    public List<string> Dislikes { get; init; } = [];
}
