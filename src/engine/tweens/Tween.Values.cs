namespace Zestory.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens any value from what <paramref name="read"/> answers when the tween begins.</summary>
    public static Tween Of<T>(Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(read, (from, t) => write(blend(from, to, t)), duration);

    /// <summary>Calls <paramref name="write"/> with the value read at the beginning and the eased share of the way.</summary>
    public static Tween From<T>(Func<T> read, Action<T, float> write, float duration) => new ValueTween<T>(read, write, duration);

    public static Tween Float(float from, float to, float duration, Action<float> write) =>
        Of(() => from, write, to, duration, float.Lerp);

    public static Tween Int(int from, int to, float duration, Action<int> write) =>
        Of(() => from, write, to, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Calls the action after some seconds of game time.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> _read;
        private readonly Action<T, float> _write;
        private T _from = default!;

        public ValueTween(Func<T> read, Action<T, float> write, float duration)
        {
            _read = read;
            _write = write;
            Duration = MathF.Max(duration, 0f);
        }

        private protected override void Begin() => _from = _read();

        private protected override void Show(double time) => _write(_from, Duration > 0f ? Curve.At((float)(time / Duration)) : 1f);
    }
}
