namespace Zestory.Benchmarks;

/// <summary>Runs twice: to write a save, and then, in a fresh process, as the game of the player who returns to it.</summary>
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
                Program.Play(
                    new Arguments(folder), () => new GameWindow(WindowHeight, waitsForDisplay: false),
                    loop => new Visit(new Player(loop)).Measure());
                return 0;
            default:
                Console.Error.WriteLine("Usage: Zestory.Benchmarks save|play DATA_FOLDER");
                return 2;
        }
    }
}
