namespace Game.Theme;

/// <summary>The short swell with which an element answers a change.</summary>
public static class Punches
{
    public static Tween Punch(this Transform target) => target.TweenPunchScale(strength: 0.2f, duration: 0.25f);
}
