using Quorvane.Data;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Player;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Showcase;

/// <summary>
/// Plays stations as a player would, by keys and mouse alone. Its tasks run on the world's thread and resume within its
/// steps; since a step forgets its presses and mouse motion as it ends, what they ask for is handed to the input by
/// <see cref="PrepareFrame"/>, before the next step.
/// </summary>
public sealed class Visitor
{
    private readonly World world;
    private readonly InputState input;
    private readonly HashSet<string> heard = [];
    private readonly List<Key> presses = [];
    private string typing = "";
    private Vector2 sweep;

    private const float DegreesPerFrame = 6;
    private const float ArrivalDistance = 0.15f;
    private const float Timeout = 20;
    private const float PromptPatience = 1;

    public Visitor(World world, InputState input)
    {
        (this.world, this.input) = (world, input);
        world.Mixer.Requested += sound => heard.Add(sound);
    }

    public IPlayer Player => world.Container.Resolve<IPlayer>();

    public Vector3 Feet => Player.PlayerMovement.CharacterController.Transform.Position with { Y = 0 };

    public string Selected => Player.ItemsSelector.ItemSelected?.Owner.Path ?? "nothing";

    public Vector3 Eyes => Player.PlayerCamera.Camera.Transform.Position;

    /// <summary>What the game's message view says, or last said.</summary>
    public string Message => ((GameMessageView)world.Container.Resolve<ICanvasRoot>().GameMessageView).text.Text;

    public string LastCutscene => world.Container.Resolve<ICutsceneManager>().LastCutscenePlayedName;

    /// <summary>Yaw and pitch, in degrees.</summary>
    private Vector2 View => ((PlayerCameraMovement)Player.PlayerCamera.CameraMovement).DesiredRotation;

    /// <summary>
    /// Walks straight there with W, turning with the mouse on the way. Given <paramref name="until"/>, it lets go as
    /// soon as that holds, as a player does when something takes them over on the way.
    /// </summary>
    public async Task WalkTo(Vector3 spot, Func<bool>? until = null)
    {
        var began = world.Clock.UnscaledTime;
        spot = spot with { Y = 0 };

        // A long frame carries the visitor further than the arrival distance: half a stride from the spot is as near
        // as some frame comes.
        var (stride, last) = (0f, Feet);
        while (Vector3.Distance(Feet, spot) > MathF.Max(ArrivalDistance, stride / 2) && until?.Invoke() != true)
        {
            if (world.Clock.UnscaledTime - began > Timeout)
                throw new TourFailure($"The visitor could not walk to {spot}, and stopped at {Feet}.");

            // Turning while walking would circle the spot, so it first faces it.
            var way = spot - Feet;
            Turn(way with { Y = 0 });
            var facing = MathF.Abs(Scalar.DeltaAngle(View.X, MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees));
            input.Set(Key.W, facing < 15);
            await Frame();
            (stride, last) = (Vector3.Distance(Feet, last), Feet);
        }

        input.Release(Key.W);
        await Frame();
    }

    /// <summary>Turns the view by the mouse until it rests on the point.</summary>
    public async Task LookAt(Vector3 point)
    {
        for (var frames = 0; !Turn(point - Eyes); frames++)
        {
            if (frames > 300)
                throw new TourFailure($"The visitor could not look at {point}.");

            await Frame();
        }

        await Frame();
    }

    /// <summary>
    /// Presses a key for a frame, and lets go. Where the key stands for a control of the game's, it first waits a moment
    /// for the control to be offered, as a player waits for the prompt before pressing; pressed anyway after that.
    /// </summary>
    public async Task Press(Key key)
    {
        var began = world.Clock.UnscaledTime;
        while (IsPrompt(key) && !IsOffered(key) && world.Clock.UnscaledTime - began < PromptPatience)
            await Frame();

        presses.Add(key);
        await Frame();
        input.Release(key);
        await Frame();
    }

    /// <summary>Drops what is carried, as a player leaving a room leaves its gun behind.</summary>
    public async Task PutDown()
    {
        await Press(ShowcaseWorld.Drop);
        await Expect(() => Player.ItemsGrabber.CurrentItem is null, "the hand to be empty", 2);
    }

    /// <summary>Holds a key down for a while, as a player walks a step without turning.</summary>
    public async Task Hold(Key key, float seconds)
    {
        presses.Add(key);
        await Frame();
        await world.Clock.Delay(seconds);
        input.Release(key);
        await Frame();
    }

    /// <summary>Types the text in one frame, as a keyboard's characters arrive.</summary>
    public async Task Type(string text)
    {
        typing += text;
        await Frame();
        await Frame();
    }

    /// <summary>Points the mouse at the control once a click would reach it, and clicks.</summary>
    public async Task Click(Control control)
    {
        var began = world.Clock.UnscaledTime;
        while (!CanClick(control))
        {
            if (world.Clock.UnscaledTime - began > Timeout)
                throw new TourFailure($"The visitor could not click {control.Owner.Path}.");

            await Frame();
        }

        input.MousePosition = PixelOf(control);
        await Frame();
        await Press(Key.MouseLeft);
    }

    /// <summary>Gives the input what this asked for since the last step.</summary>
    public void PrepareFrame()
    {
        presses.ForEach(input.Press);
        presses.Clear();
        if (typing != "")
            (input.TypedText, typing) = (input.TypedText + typing, "");

        (input.MouseDelta, sweep) = (sweep, Vector2.Zero);
    }

    /// <summary>A picture asked for by <see cref="Snap"/>, which whoever steps the world may take, between steps.</summary>
    public string? PictureWanted { get; set; }

    /// <summary>
    /// Lets what is fading in settle, for half a second of real time, then asks for a picture of the screen after the
    /// next step. With no one taking pictures, only the time passes.
    /// </summary>
    public async Task Snap(string name)
    {
        await world.Clock.DelayUnscaled(0.5f, default);
        PictureWanted = name;
        await Frame();
        await Frame();
    }

    /// <summary>Whether the sound has been asked for since the wing opened.</summary>
    public bool Heard(string sound) => heard.Contains(sound);

    public Task Wait(float seconds) => world.Clock.Delay(seconds);

    /// <summary>Watches something for a while, frame by frame, as a player keeps an eye on it.</summary>
    public async Task During(float seconds, Action eachFrame)
    {
        var began = world.Clock.Time;
        while (world.Clock.Time - began < seconds)
        {
            eachFrame();
            await Frame();
        }
    }

    /// <summary>Waits until the condition holds, or fails the station with the reason.</summary>
    public async Task Expect(Func<bool> condition, string outcome, float seconds = 5)
    {
        var began = world.Clock.UnscaledTime;
        while (!condition())
        {
            if (world.Clock.UnscaledTime - began > seconds)
                throw new TourFailure($"Expected {outcome}, and it did not happen.");

            await Frame();
        }
    }

    private Task Frame() => world.Clock.NextFrame();

    private bool IsPrompt(Key key) => KeyViews().Any(view => view.key == key);

    private bool IsOffered(Key key) => KeyViews().Any(view => view.key == key && view.IsOffered);

    private List<GameInputKeyboardView> KeyViews() => world.Scene.FindAll<GameInputKeyboardView>(includeInactive: true);

    private static Vector2 PixelOf(Control control) =>
        Vector2.Transform(control.Area.At(Anchor.Center), control.Transform.LocalToWindow);

    private bool CanClick(Control control) =>
        control.IsInteractable && control.Owner.IsActiveInHierarchy && !world.Display.CursorLocked
        && world.Canvas.ObjectAt(PixelOf(control))?.IsUnder(control.Owner) == true;

    /// <summary>Moves the mouse for this frame towards the direction; true once the view is on it.</summary>
    private bool Turn(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;
        var pitch = direction.Y == 0
            ? View.Y
            : -MathF.Atan2(direction.Y, direction.XZ.Length()) * Scalar.RadiansToDegrees;
        var turn = new Vector2(Scalar.DeltaAngle(View.X, yaw), pitch - View.Y);
        if (turn.Length() < 0.5f)
            return true;

        var settings = world.Container.Resolve<ISettings>();
        var degreesPerPixel = settings.SensivityValue * GameLookInputPC.Gain / GameLookInputPC.AxisSpeed;
        var step = turn.ClampLength(DegreesPerFrame);
        sweep = new Vector2(step.X, -step.Y) / degreesPerPixel;
        return false;
    }
}
