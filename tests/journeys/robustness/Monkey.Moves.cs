namespace Zestory.Journeys.Tests;

public sealed partial class Monkey
{
    private string MakeAMove()
    {
        switch (_random.Next(1000))
        {
            case < 500:
                game.Tap(Target());
                return "tap";
            case < 740:
                game.Tap(Anywhere());
                return "tap";
            case < 840:
                // The second lands before the first has had time to show.
                (Vector2 first, Vector2 second) = (Target(), Target());
                game.Tap(first);
                game.Tap(OneOf([first, second]));
                return "double tap";
            case < 940:
                game.Drag(OneOf([Target(), Anywhere()]), Anywhere(), _random.Next(1, 12), fling: _random.Next(4) > 0);
                return "drag";
            case < 960:
                game.Wheel(Anywhere(), _random.Next(-8, 9));
                return "wheel";
            case < 997:
                LookAway();
                return "focus change";
            case < 999:
                game.KillAndRestart(Absence());
                return "kill";
            default:
                game.Restart(Absence());
                return "restart";
        }
    }

    /// <summary>Leaves the window, at times with the button still down, and at times minimises it.</summary>
    private void LookAway()
    {
        Vector2? held = _random.Next(3) == 0 ? Target() : null;
        if (held is { } point)
            game.Press(point);
        game.SetFocus(false);
        game.SetPaused(_random.Next(2) == 0);
        game.Step(_random.Next(20));
        if (_random.Next(10) == 0)
            game.Leap(Absence());
        game.SetPaused(false);
        game.SetFocus(true);
        if (held is not null)
            game.Release(OneOf([held.Value, Anywhere()]));
    }

    /// <summary>Something that would answer a tap now, or any point when nothing would.</summary>
    private Vector2 Target()
    {
        List<Vector2> targets = [.. game.TapTargets];
        if (Camera.Main is not null)
            targets.AddRange(PlayedMatch.Invitations.Select(PlayedMatch.OnScreen));
        if (Playthrough.PointedAt is { } hand)
            targets.Add(hand);
        return targets.Count > 0 ? OneOf(targets) : Anywhere();
    }

    private Vector2 Anywhere() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    private TimeSpan Absence() => TimeSpan.FromSeconds(OneOf([1, 20, 300, 7200, 200_000]));

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>What the monkey did, and the view or scene that it met.</summary>
    public readonly record struct Move(string Kind, string InFront);
}
