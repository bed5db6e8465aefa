namespace Zestory.Benchmarks;

/// <summary>
/// Runs twice: to write a save, and then, in a fresh process, as the game of the player who returns to it. Or once, as the
/// game of a new player.
/// </summary>
internal static class Benchmark
{
    private const int WindowHeight = 960;

    private static int Main(string[] words)
    {
        switch (words)
        {
            case ["save", var folder]:
                Veteran.WriteSave(folder);
                return 0;
            case ["play", var folder]:
                Play(folder, player => new Visit(player).Measure());
                return 0;
            case ["first", var folder]:
                Play(folder, player => new FirstLaunch(player).Measure());
                return 0;
            default:
                Console.Error.WriteLine("Usage: Zestory.Benchmarks save|play|first DATA_FOLDER");
                return 2;
        }
    }

    private static void Play(string folder, Action<Player> measure) => Program.Play(
        new Arguments(folder), () => new GameWindow(WindowHeight, waitsForDisplay: false), loop => measure(new Player(loop)));
}
