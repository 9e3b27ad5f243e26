/*
 * Checks which keys switch the window to full screen and what the game still sees of them. A chord
 * that is taken loses its fresh press, while the key goes on counting as held; without a chord the
 * press stays.
 */
using Quorvane.Desktop.Devices;

namespace Quorvane.Desktop.Tests.Devices;

public sealed class FullScreenChordTests
{
    [Theory]
    [InlineData(new[] { Key.F11 }, true, Key.F11)]
    [InlineData(new[] { Key.LeftAlt, Key.Enter }, true, Key.Enter)]
    [InlineData(new[] { Key.RightAlt, Key.Enter }, true, Key.Enter)]
    [InlineData(new[] { Key.Enter }, false, Key.Enter)]
    [InlineData(new[] { Key.LeftAlt }, false, Key.LeftAlt)]
    public void The_chord_is_taken_from_the_game(Key[] pressed, bool switches, Key watched)
    {
        var keys = new InputState();
        foreach (var key in pressed)
            keys.Press(key);

        Assert.Equal(switches, GameWindow.TakeFullScreenChord(keys));

        // Enter that switched the window must not also confirm a menu; a plain Enter still reaches the game.
        Assert.Equal(!switches, keys.WasPressed(watched));
        Assert.True(keys.IsHeld(watched));
    }

    [Fact]
    public void Alt_held_from_an_earlier_frame_counts()
    {
        var keys = new InputState();
        keys.Press(Key.LeftAlt);
        // Ends the fresh press of Alt but leaves it held, as when a frame has passed. Only Enter
        // is new when the chord is looked for.
        keys.Swallow();
        keys.Press(Key.Enter);

        Assert.True(GameWindow.TakeFullScreenChord(keys));
        Assert.False(keys.WasPressed(Key.Enter));
    }
}
