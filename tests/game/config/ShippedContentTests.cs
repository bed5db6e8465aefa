using System.Text.Json.Nodes;

namespace Game.Tests;

/// <summary>Whatever the content names must exist. The tests beside this one follow the ids from table to table.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly JsonNode _tutorials = Settings.Load<JsonNode>("QorvelServices/LiveOps/Tutorials")!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryTypeTemplateSpriteClipAndTagThatContentNamesResolves()
    {
        // Building a template asks for its sprites, and a missing one is logged.
        List<Node> templates = [.. Assets.AddressesOf<Template>().Select(address => Assets.Get<Template>(address)!.Build())];
        Assert.NotEmpty(templates);

        AssertTypes();
        AssertSprites();
        AssertClips();
        AssertTutorialRows();
        AssertTags(templates);
        Assert.Empty(_host.Faults);
    }

    private static void AssertTypes()
    {
        JsonNode controllers = Settings.Load<JsonNode>("QorvelServices/Tutorial/TutorialServiceSettings")!["StepControllers"]!;
        Assert.All(
            controllers.AsArray().GetValues<string>().Concat(ServicesInitializerSettings.Instance!.registeredServices!),
            name => Assert.NotNull(IntrospectionExtensions.GetTypeFromString(name)));
    }

    private static void AssertClips()
    {
        List<AudioClipData> rows = [.. AudioServiceSettings.Instance!.Categories.SelectMany(category => category.Clips)];
        IEnumerable<string?> named = typeof(Sounds).GetFields().Select(field => ((ClipId)field.GetValue(null)!).Id);

        Assert.Equal(named.Order(), rows.Select(row => row.ClipId).Order());
        Assert.Equal(SoundLibrary.Clips.Select(clip => clip.Name).Order(), rows.Select(row => row.ReferencedClip.Address).Order());
    }

    private void AssertSprites()
    {
        Assert.All(_host.Tables.IngredientReferences, row => Assert.NotNull(Assets.Find<Sprite>(row.SpriteId)));
        Assert.All(Column("dialogSteps", "speakerId"), id => Assert.Equal(id, SpeakersSO.Instance.GetSpeakerInfoById(id).id));
    }

    private void AssertTutorialRows() => Assert.All(_tutorials["steps"]!.AsArray(), step =>
    {
        string kind = step!["stepType"]!.ToString();
        Assert.Contains(step["referencedStepId"]!.ToString(), Column($"{char.ToLowerInvariant(kind[0])}{kind[1..]}Steps", "id"));
    });

    private void AssertTags(List<Node> templates)
    {
        List<TutorialTag> placed = [.. templates.SelectMany(root => root.GetAllInChildren<TutorialTag>(includeInactive: true))];

        // These are given as the game runs. An ingredient's card reports its own presses.
        List<string> cards = [.. _host.Tables.Groceries.Select(grocery => $"{grocery.Id}_slot"), "loss_ingredient_slot"];
        List<string> tags =
        [
            .. placed.Select(tag => tag.TagId),
            .. _host.Tables.IngredientReferences
                .SelectMany(food => new[] { $"{food.SpriteId}_tooltip", $"{food.SpriteId}_grabwait_tooltip" }),
            .. Enum.GetNames<EStepType>().Select(step => $"{step}_tooltip"),
            .. cards,
        ];

        Assert.Empty(Column("pointerSteps", "tag").Concat(Column("dialogSteps", "tag"))
            .Except(tags.Select(tag => tag.ToLowerInvariant())));

        // A dialog that asks for a tap on what it lights names something that can be tapped.
        List<string> pressable =
        [
            .. placed.Where(tag => tag.TargetInteractible is var target
                    && (target.Get<ButtonView>() is not null || target.Get<Button>() is not null))
                .Select(tag => tag.TagId),
            .. cards,
        ];
        var asked = _tutorials["dialogSteps"]!.AsArray().Where(row => row!["pressable"]?.GetValue<bool>() == true).ToList();
        Assert.NotEmpty(asked);
        Assert.All(asked, row => Assert.Contains(row!["tag"]?.ToString(), pressable.Select(tag => tag.ToLowerInvariant())));
    }

    // A row without the key is left out: a dialog names what it lights only when it lights something.
    private IEnumerable<string> Column(string list, string key) =>
        _tutorials[list]!.AsArray().Select(row => row![key]?.ToString()).OfType<string>();
}
