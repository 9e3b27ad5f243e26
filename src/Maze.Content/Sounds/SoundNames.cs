using Quorvane.Game;

namespace Maze.Content.Sounds;

/// <summary>The sounds that content asks for by name.</summary>
public static class SoundNames
{
    // Screens
    public const string Click = "Click";
    public const string GameWin = "GameWin";
    public const string GameLose = "GameLose";
    public const string RewardAppears = "RewardAppears";
    public const string RewardDoubled = "RewardDoubled";
    public const string CoinSpawn = "CoinSpawn";
    public const string CoinLand = "CoinLand";
    public const string RewardEnd = "RewardEnd";

    /// <summary>A loop under the flight of the coins, which is played at pitch 3.</summary>
    public const string RewardLoop = "RewardLoop";

    /// <summary>Rises for the two seconds that a purchase must be held.</summary>
    public const string BuyHold = "BuyHold";

    public const string LevelUp = "LevelUp";

    // Switches
    public const string BulbOn = "BulbOn";
    public const string SwitchOn = "SwitchOn";
    public const string SwitchWrong = "SwitchWrong";
    public const string AllSwitches = "AllSwitches";

    // Zorvik's voice.
    /// <summary>The shriek with which he stops for a second on seeing the player.</summary>
    public const string ZorvikSee = "ZorvikSee";

    /// <summary>Asked for whenever he catches sight of the player again, so it needs a limit of one voice.</summary>
    public const string ZorvikChase = "ZorvikChase";

    public const string ZorvikHear = "ZorvikHear";
    public const string ZorvikMutter = "ZorvikMutter";
    public const string ZorvikGloat = "ZorvikGloat";
    public const string ZorvikSeize = "ZorvikSeize";
    public const string ZorvikBreath = "ZorvikBreath";
    public const string ZorvikPant = "ZorvikPant";
    public const string ZorvikKeys = "ZorvikKeys";

    // Lifts
    /// <summary>Four seconds of riding up, slowing down, and the bell.</summary>
    public const string LiftArrive = "LiftArrive";

    public const string LiftStart = "LiftStart";
    public const string LiftLoop = "LiftLoop";
    public const string ExitDoorOpen = "ExitDoorOpen";
    public const string ExitDoorClose = "ExitDoorClose";

    // The loops of the four dressings
    public const string GuestAmbience = "GuestAmbience";
    public const string CellarAmbience = "CellarAmbience";
    public const string KitchenAmbience = "KitchenAmbience";
    public const string BoilerAmbience = "BoilerAmbience";

    // The noises that each ambience scatters over itself
    public const string GuestNoises = "GuestNoises";
    public const string CellarNoises = "CellarNoises";
    public const string KitchenNoises = "KitchenNoises";
    public const string BoilerNoises = "BoilerNoises";

    // The player
    public const string PlayerScream = "PlayerScream";

    // Films
    /// <summary>A second and a half of a lift sinking, with the ticks of its dial.</summary>
    public const string SplashDescent = "SplashDescent";

    public const string SplashBell = "SplashBell";

    /// <summary>A lamp that dies, and a second of low dread.</summary>
    public const string SplashFlicker = "SplashFlicker";

    /// <summary>Five seconds of projector and parlour piano, which jumps and goes sour at 3.8.</summary>
    public const string AdReel = "AdReel";

    // Coins
    public const string CoinCollect = "CoinCollect";

    // These are asked for by the framework's and the game's own code, and cannot be renamed here alone.
    public const string PlayerCarpetStep = "PlayerCarpetStep";
    public const string PlayerCementStep = "PlayerCementStep";
    public const string PlayerTileStep = "PlayerTileStep";
    public const string PlayerMetalStep = "PlayerMetalStep";
    public const string PlayerNormalCrawl = "PlayerNormalCrawl";
    public const string PlayerMetalCrawl = "PlayerMetalCrawl";
    public const string ZorvikCarpetStep = "ZorvikCarpetStep";
    public const string ZorvikCementStep = "ZorvikCementStep";
    public const string ZorvikTileStep = "ZorvikTileStep";
    public const string ZorvikMetalStep = "ZorvikMetalStep";
    public const string ZorvikNormalCrawl = "ZorvikNormalCrawl";
    public const string ZorvikMetalCrawl = "ZorvikMetalCrawl";
    public const string TenseHit = "TenseHit";
    public const string Slap = "Slap";
    public const string Respawn = VantrelGame.RespawnSound;
    public const string GrabItemDefault = "GrabItemDefault";
}
