/*
 * Checks how a disabled button reports a press, and how two world elements share one position key.
 */
namespace Game.Tests;

public class SmallUtilitiesTests
{
    [Fact]
    public void ADisabledButtonStillReportsPressAndReleaseButNoClick()
    {
        using var host = new TestHost();
        List<string> heard = [];
        var button = new ButtonViewZestory { Face = new(Qorvel.Theme.Tone.Green, "HOLD"), Enabled = false };
        button.PointerDownCallback += () => heard.Add("down");
        button.PointerUpCallback += () => heard.Add("up");
        button.OnClick += () => heard.Add("click");
        new Canvas(0) { Children = [button] }.Spawn();
        host.Step();

        host.Tap(new Vector2(540, 960));

        // Being disabled holds back only the click: the button still hears the pointer and still
        // counts as UI under it.
        Assert.Equal(["down", "up"], heard);
        Assert.True(UIUtils.IsPointerOverUIElement(new Vector2(540, 960), excludeWorldCanvas: true));
    }

    [Fact]
    public void TheLaterWorldElementWinsItsKeyAndEitherTakesItAway()
    {
        using var host = new TestHost();
        var (earlier, later) = (new WorldElement("spot").Spawn(), new WorldElement("spot").Spawn());
        Assert.Same(later.Transform, WorldPositionReferencerSO.Instance.GetPositionTransform("spot"));

        // The key points to the later element, which stays alive, yet destroying the earlier one
        // clears it.
        earlier.SceneObject.Destroy();
        host.Step();

        Assert.Null(WorldPositionReferencerSO.Instance.GetPositionTransform("spot"));
    }
}
