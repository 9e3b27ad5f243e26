/*
 * Holds the rooms and switches of a built maze and plays it through once. The rooms come in
 * through ConfigLevel and the switches through Register or Buildables, and both must be in place
 * before PlayGameSequence starts. That method waits for the switches, opens the exit, waits for
 * the exit event and then lets Finish clean up and raise OnEndLevel. The handlers passed to Await
 * decide when each wait is over, and the count of worked switches drives both the progress view
 * and NextColor.
 */
using System.Globalization;
using Maze.Game.Generation;
using Maze.UI;
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Maze.Game;

/// <summary>
/// One built maze and its play: the switches in colour order, then the exit. Used for one level only.
/// </summary>
public sealed class MazeLevel : Component, IGame, IMazeLevel
{
    public const string PushButtonsTerm = "ingame_msg_push_buttons";
    public const string ExitOpenTerm = "ingame_msg_exit_open";

    private const float CoinNoticeSeconds = 1.2f;

    public int levelID;
    [Required] public Grid grid = null!;

    /// <summary>The event that the end room's trigger achieves.</summary>
    [CheckableEvent] public string completeMazeEventName = "";

    /// <summary>Played when the last switch is worked.</summary>
    [Sound] public string completeSwitchesSoundName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ICanvasGameUI canvasGame = null!;
    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private IMazeSettings mazeSettings = null!;

    private StartRoomInfo? startRoomInfo;
    private EndRoomInfo? endRoomInfo;
    private List<RoomInfo> currentRooms = [];
    /// <summary>
    /// Runs from 0 to Buildables.Count and doubles as the index of the next switch to work. Nothing
    /// sets it back, which is why an instance serves one level only.
    /// </summary>
    private int switchAmountCompleted;

    public event Action? OnEndLevel;

    public int LevelID => levelID;

    public int LevelNumber
    {
        get;
        set
        {
            field = value;
            // Before ConfigLevel has found a start room the number is kept but no label is
            // written, so set it afterwards.
            startRoomInfo?.LevelNumber.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int CellAmount => Rooms.Sum(room => room.CellAmount);

    public Transform PlayerSpawnTransform =>
        startRoomInfo?.PlayerSpawnTransform ?? throw new InvalidOperationException("The maze has no start room.");

    public Transform? EnemySpawnTransform { get; init; }

    public EndRoomInfo EndRoom => endRoomInfo ?? throw new InvalidOperationException("The maze has no end room.");

    public int CollectedCoins { get; private set; }

    public List<RoomInfo> Rooms => currentRooms;

    public IGrid Grid => grid;

    public List<IBuildableConfigurator> Buildables { get; set; } = [];

    /// <summary>
    /// With three switches and one worked this gives the colour of Buildables[1]; with all three
    /// worked it gives null.
    /// </summary>
    public BuildableColor? NextColor =>
        switchAmountCompleted < Buildables.Count ? Buildables[switchAmountCompleted].Color : null;

    private ICheckableSimpleEvent ExitEvent => checkableEventsProvider.GetCheckableEvent(completeMazeEventName);

    /// <summary>
    /// Built afresh on each call from the switches known at that moment, so one registered after
    /// the wait has begun is not listened to.
    /// </summary>
    private List<ICheckableSimpleEvent> SwitchEvents =>
        Buildables.ConvertAll(buildable => checkableEventsProvider.GetCheckableEvent(buildable.AchieveEventName));

    public void Register(IBuildableConfigurator buildable) => Buildables.Add(buildable);

    public void ConfigLevel(IEnumerable<RoomInfo> rooms)
    {
        currentRooms = [.. rooms];
        // Looks at the first room only, so the start room must lead the list. If that room has no
        // StartRoomInfo, the one found earlier stays.
        startRoomInfo = currentRooms.FirstOrDefault()?.Owner.Get<StartRoomInfo>() ?? startRoomInfo;
        // The end room may stand anywhere in the list; the first room that carries an EndRoomInfo
        // is taken.
        endRoomInfo = currentRooms.Select(room => room.Owner.Get<EndRoomInfo>()).FirstOrDefault(end => end is not null)
            ?? endRoomInfo;
    }

    public RoomInfo? GetCurrentRoom()
    {
        var position = player.Body.Position / RoomInfo.cellSize;
        // Rounding puts a cell's centre on a whole number: 2.4 cells along is still column 2, and
        // 2.6 is column 3.
        var (column, row) = (Scalar.RoundToInt(position.X), Scalar.RoundToInt(position.Z));
        // Searched from the back, so where rooms share a cell the one built later wins, a corridor
        // before a main room.
        for (var i = currentRooms.Count - 1; i >= 0; i--)
        {
            if (currentRooms[i].ContainsCell(column, row))
                return currentRooms[i];
        }

        return null;
    }

    /// <summary>The token reaches only the exit doors; the waits end with the level, which a loss destroys.</summary>
    public async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        EndRoom.OnStartGame();
        // Inactive coins are included, so that one switched on during play still counts.
        var coins = World.Scene.FindAll<Collectable>(includeInactive: true);
        coins.ForEach(coin => Listen(() => coin.OnCollect += OnCollectCoin, () => coin.OnCollect -= OnCollectCoin));

        ShowHint(PushButtonsTerm);
        await Await(SwitchEvents, OnSwitchCompleted);

        ShowHint(ExitOpenTerm);
        EndRoom.OpenDoors(cancellationToken).Forget();
        // Listened to only from here on, after the last switch, so the level cannot be won before
        // then.
        await Await([ExitEvent], MazeWasCompleted);

        Finish();
        return true;
    }

    /// <summary>A shortcut for development: works every switch.</summary>
    public void CompleteLevel() => SwitchEvents.ForEach(worked => worked.Achieve());

    /// <summary>Calls the handler whenever one of the events is achieved, until it answers true.</summary>
    private Task Await(List<ICheckableSimpleEvent> events, Func<bool> handler)
    {
        var race = new EventRace<bool>();
        foreach (var awaited in events)
            race.On(h => awaited.OnAchieve += h, h => awaited.OnAchieve -= h, handler, true);

        // Bound to the component's lifetime, not to the caller's token.
        return race.Run(Lifetime);
    }

    private bool OnSwitchCompleted()
    {
        // Passes the count from before this switch, then raises it: three switches report 0, 1 and
        // 2.
        canvasGame.ProgressUIView.OnProgress(switchAmountCompleted++);
        Log.Info($"Switch completed amount = {switchAmountCompleted}");
        // False keeps the wait going; the last switch answers true and lets PlayGameSequence go on
        // to the exit.
        if (switchAmountCompleted != Buildables.Count)
            return false;

        audioProvider.PlaySound(completeSwitchesSoundName);
        canvasGame.ProgressUIView.OnComplete();
        return true;
    }

    private bool MazeWasCompleted()
    {
        Log.Info("Maze Was Completed!");
        return true;
    }

    private void OnCollectCoin(int amount)
    {
        var notice = canvasGame.CoinNotificationView;
        // Not awaited, so the coin is counted at once and not after the notice has gone.
        notice.ShowNotification($"+{amount}", CoinNoticeSeconds, CancellationToken.None).Forget();
        CollectedCoins += amount;
    }

    // Only for a player who has never got past the first level.
    private void ShowHint(string term)
    {
        if (mazeSettings.NormalHighscore <= 1 && mazeSettings.TrainingHighscore <= 1)
            canvasRoot.ShowTerm(localizationService, term).Forget();
    }

    private void Finish()
    {
        EndRoom.CloseDoors();

        // The next level uses the same names, and must find them unachieved.
        ExitEvent.Fail();
        SwitchEvents.ForEach(worked => worked.Fail());
        // Raised last, so that a handler which goes on to the next level finds the doors closed
        // and the events already failed.
        OnEndLevel?.Invoke();
    }
}
