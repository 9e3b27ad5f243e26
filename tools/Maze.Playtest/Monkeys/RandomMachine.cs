using Maze.Playtest.Games;

namespace Maze.Playtest.Monkeys;

/// <summary>A computer that never keeps its pace, under a window that never keeps its size.</summary>
internal sealed class RandomMachine(HeadlessGame game, Rng random)
{
    private const float ResizesPerSecond = 0.05f;
    private const float ChangesOfPacePerSecond = 0.1f;
    private const float StallsPerSecond = 0.05f;

    private static readonly float[] FrameRates = [15, 20, 30, 30, 60, 60, 60, 144, 240];

    private float frameTime = 1 / 60f;

    public void NextFrame()
    {
        if (Happens(ChangesOfPacePerSecond))
            frameTime = 1 / random.Pick(FrameRates);

        if (Happens(ResizesPerSecond))
        {
            game.World.Display.Size = new(random.Range(640, 3841), random.Range(360, 2161));
            game.World.Canvas.Draw();
        }

        // A stall is kept under a second, which the scripted player would take for a change of hands.
        game.FrameTime = Happens(StallsPerSecond) ? random.Range(0.1f, 0.9f)
            : random.Chance(0.002f) ? 0
            : frameTime * random.Range(0.5f, 1.5f);
    }

    private bool Happens(float timesPerSecond) => random.Chance(timesPerSecond * frameTime);
}
