/*
 * Renders kitchens, stages, dioramas and single models into pictures, joins each group side by
 * side into one image, and checks some of them by how many pixels still show a fixed backdrop
 * colour. A test gathers nodes and a camera, Shoot spawns them, captures the window and clears
 * them away, and SaveSheet writes the result. Sheets are saved before the assertions, so a failing
 * test still leaves its picture to look at.
 */
using Game.Config;
using Game.Kitchen;

namespace Zestory.Desktop.Tests;

/// <summary>Writes the contact sheets of the 3D models to artifacts/sheets, for looking at.</summary>
public sealed class ModelSheetTests : IDisposable
{
    /// <summary>
    /// Marks the pixels that no model covers, so a model drawn in exactly this colour would count
    /// as a gap.
    /// </summary>
    private static readonly Color Backdrop = Color.Hex(0x4fb7d3);

    /// <summary>
    /// The letters of the plans. A dot is skipped as free floor, and a character missing here
    /// throws when its station is made.
    /// </summary>
    private static readonly Dictionary<char, string> TileIds = new()
    {
        ['F'] = "Fridge",
        ['Y'] = "Pantry",
        ['W'] = "Worktop",
        ['C'] = "CuttingBoard",
        ['M'] = "MixingTable",
        ['S'] = "Stove",
        ['P'] = "Pot",
        ['O'] = "Oven",
        ['L'] = "PlatingTable",
        ['#'] = "Corner",
    };

    private readonly TestHost _host = new();
    private readonly GameWindow _window;

    public ModelSheetTests() => _window = _host.OpenWindow();

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void EveryKitchenFillsTheView()
    {
        // Eight rows of six tiles, the first being the farthest from the camera. Crowd is placed
        // by hand to suit this plan, so the two change together.
        string[] plan = ["#FCOY#", "S....M", "P....C", "W.WC.S", "S....P", "O....W", "M....C", "#LWLL#"];
        Texture[] pictures = [.. KitchenTheme.All.Select(
            theme => Shoot([Surroundings(theme, plan), .. Stations(theme, plan), .. Crowd(), Looking(52f, 22f, 33f)]))];

        SaveSheet("kitchens", pictures);
        // A share of 0 means that not one pixel of the backdrop shows.
        Assert.All(pictures, picture => Assert.Equal(0, ShareOfBackdrop(picture)));
    }

    [Fact]
    public void EveryStageFillsTheView()
    {
        Texture[] pictures = [.. KitchenTheme.All.Select(
            theme => Shoot([new ResultsStage(theme), .. Judging(theme), Looking(28f, 18f, 33f, height: 1f)]))];

        SaveSheet("stages", pictures);
        Assert.All(pictures, picture => Assert.Equal(0, ShareOfBackdrop(picture)));
    }

    [Fact]
    public void EveryDioramaKeepsWithinItsViewport()
    {
        var viewport = new Rect(0f, 0.3f, 1f, 0.45f);
        Texture[] pictures = [.. KitchenTheme.All.Select(theme => Shoot([Diorama(theme, viewport)]))];

        SaveSheet("dioramas", pictures);
        // The viewport counts from the bottom and the picture's rows from the top. Of 960 rows it
        // takes 288 to 720 from below, which leaves the top 240 and the bottom 288, from row 672
        // on, to the backdrop alone.
        Assert.All(pictures, picture => Assert.Equal(1, ShareOfBackdrop(picture.Copy(new PixelRect(0, 0, 540, 240)))));
        Assert.All(pictures, picture => Assert.Equal(1, ShareOfBackdrop(picture.Copy(new PixelRect(0, 672, 540, 288)))));
    }

    [Fact]
    public void StationsAtWorkLookUnlikeThoseAtRest()
    {
        string[] plan = ["F.Y", "...", "SPO", "...", "CML", "...", "W.#"];
        string[] moves = ["Idle", "WALK", "CARRYING_INGREDIENT", "CUTTING", "KNEADING", "GRILLING", "PLATING", "CHEER", "SAD"];
        Texture resting = Shoot([.. Stations(KitchenTheme.All[0], plan, isBusy: false), Looking(52f, 22f, 17f, height: 0.8f)]);
        Texture working = Shoot([.. Stations(KitchenTheme.All[0], plan), Looking(52f, 22f, 17f, height: 0.8f)]);
        Texture cooks = Shoot([.. moves.Select(Posing), Looking(52f, 22f, 17f, height: 0.8f)]);
        Mesh[] tools = [ToolModels.Pot, ToolModels.Pan, ToolModels.Knife, ToolModels.Seasoner, ToolModels.Plate];
        ParticleStyle[] effects = [KitchenEffects.Steam, KitchenEffects.Warning, KitchenEffects.Smoke, KitchenEffects.Fire];
        Node[] things =
        [
            .. Enum.GetValues<ECollectibleType>().Select(type => new CollectibleModel(type)),
            .. tools.Select(tool => new MeshRenderer(tool)),
            .. effects.Select(effect => new ParticleEmitter(effect) { PlayOnEnable = true }),
        ];
        // Three to a row, 1.1 apart, with each row 1.8 nearer: index 4 lands at x 0, z 0.6.
        for (int i = 0; i < things.Length; i++)
            things[i].Transform.LocalPosition = new Vector3(i % 3 * 1.1f - 1.1f, 0f, 2.4f - i / 3 * 1.8f);

        SaveSheet("models", [resting, working, cooks, Shoot([.. things, Looking(52f, 22f, 17f)])]);
        Assert.NotEqual(resting.Pixels, working.Pixels);
    }

    /// <summary>
    /// Steps back from a point at the given height above the origin, along the line of sight, so
    /// that point stays in the middle of the view. A pitch of 52 and a distance of 22 put the
    /// camera about 17.3 up and 13.5 back.
    /// </summary>
    private static Camera Looking(float pitch, float distance, float fieldOfView, float height = 0f) => new()
    {
        Background = Backdrop,
        FieldOfView = fieldOfView,
        LocalEuler = new(pitch, 0f, 0f),
        LocalPosition =
            new Vector3(0f, height, 0f) + Vector3.Transform(-Vector3.UnitZ * distance, Rotations.Euler(pitch, 0f, 0f)),
    };

    private static KitchenSurroundings Surroundings(KitchenTheme theme, string[] plan)
    {
        var surroundings = new KitchenSurroundings(theme);
        surroundings.Fit(plan[0].Length, plan.Length);
        return surroundings;
    }

    /// <summary>
    /// A diorama brings its own camera, which needs the backdrop's colour for ShareOfBackdrop to
    /// count.
    /// </summary>
    private static KitchenDiorama Diorama(KitchenTheme theme, Rect viewport)
    {
        var diorama = new KitchenDiorama(theme);
        (diorama.Camera.Viewport, diorama.Camera.Background) = (viewport, Backdrop);
        return diorama;
    }

    private static IEnumerable<Node> Stations(KitchenTheme theme, string[] plan, bool isBusy = true, Vector3 middle = default)
    {
        foreach ((int row, string line) in plan.Index())
        {
            foreach ((int column, char tile) in line.Index().Where(cell => cell.Item != '.'))
            {
                // Centres the plan on the middle, one unit to a tile: with six columns and eight
                // rows, the first tile stands at x -2.5, z 3.5.
                var offset = new Vector3(column - (line.Length - 1) / 2f, 0f, (plan.Length - 1) / 2f - row);
                var station = new StationModel(TileIds[tile]) { LocalPosition = middle + offset };
                station.Body.Material = theme.Furniture;
                // Only even rows cook, so a busy plan shows stations in use both with and without
                // cooking.
                station.Animator.SetBool("COOKING", isBusy && row % 2 == 0);
                station.Animator.SetBool("BEING_USED", isBusy);
                yield return station;
            }
        }
    }

    /// <summary>
    /// Positions match the kitchen plan: the cutting cook at x -0.5 faces the C of the first row,
    /// and the kneading one faces the M at the left edge.
    /// </summary>
    private static IEnumerable<Node> Crowd() =>
    [
        Cook(0, "CARRYING_INGREDIENT", new(-0.5f, 0f, -1.2f), yaw: 170f),
        Cook(1, "CUTTING", new(-0.5f, 0f, 2.6f), yaw: 0f),
        Cook(2, "WALK", new(1.4f, 0f, 1.2f), yaw: 215f),
        Cook(3, "KNEADING", new(-1.6f, 0f, -2.5f), yaw: 270f),
        new CollectibleModel(ECollectibleType.KEY) { LocalPosition = new(1.5f, 0f, -1.5f) },
    ];

    private static IEnumerable<Node> Judging(KitchenTheme theme) =>
    [
        .. Stations(theme, ["LLL"], isBusy: false, ResultsStage.PlatesPosition),
        .. ((string[])["Mabel", "Otto", "Juno"]).Select((judge, i) => new SpriteRenderer(Sprites.Get(judge + "Idle"))
        {
            Size = new(1.7f, 2.04f), LocalPosition = ResultsStage.JuryPosition + new Vector3((i - 1) * 1.75f, 1.02f, 0f),
        }),
    ];

    /// <summary>
    /// Cooks face the camera at 180, the outer columns turned by 25, or by 100 in the middle row
    /// for a view from the side. Index 5 stands at x 1.1, z -0.1 with a yaw of 280.
    /// </summary>
    private static CookModel Posing(string move, int index) =>
        Cook(index % 7, move, new(index % 3 * 1.1f - 1.1f, 0f, 2.4f - index / 3 * 2.5f),
            yaw: 180f + (index % 3 - 1) * (index / 3 == 1 ? 100f : 25f));

    private static CookModel Cook(int id, string parameter, Vector3 position, float yaw)
    {
        var cook = new CookModel(id) { LocalPosition = position, LocalEuler = new(0f, yaw, 0f) };
        cook.Animator.SetBool(parameter, true);
        // A parameter that is also the name of a step, case included, needs the cooking flag and
        // trigger besides its own.
        if (Enum.TryParse<EStepType>(parameter, out _))
        {
            cook.Animator.SetBool("COOK", true);
            cook.Animator.SetTrigger("PROCESS_COOKING");
        }
        return cook;
    }

    /// <summary>
    /// Reads four bytes as one pixel and counts exact matches only, so a blended edge is not
    /// backdrop. The answer runs from 0 to 1.
    /// </summary>
    private static double ShareOfBackdrop(Texture picture) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture.Pixels).Count(Backdrop.ToRgba32())
        / (double)(picture.Width * picture.Height);

    /// <summary>
    /// Expects pictures of one size: the first gives the height, and each is placed by its own
    /// width times its index.
    /// </summary>
    private static void SaveSheet(string name, Texture[] pictures)
    {
        var sheet = new Texture(pictures.Sum(picture => picture.Width), pictures[0].Height);
        foreach ((int index, Texture picture) in pictures.Index())
            sheet.Write(picture.Bounds with { X = index * picture.Width }, picture.Pixels);
        sheet.Save($"sheets/{name}.png");
    }

    /// <summary>
    /// The pictures of a test share one host, so the set is destroyed and a step run before the
    /// next; otherwise its models could stand in the following picture.
    /// </summary>
    private Texture Shoot(Node[] models)
    {
        SceneObject set = new SceneObject { Children = models }.Spawn();
        _host.Run(0.52f);
        Texture picture = _window.CaptureSharp();
        set.Destroy();
        _host.Step();
        return picture;
    }
}
