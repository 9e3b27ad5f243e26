using Quorvane.Data;

namespace Quorvane.Tests.Core.Saving;

public sealed class SaveLoadTests
{
    /// <summary>A flag is kept as 1 or 0, and only a stored 1 reads back as set.</summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, false)]
    public void A_flag_is_stored_as_one_or_zero(bool saved, int stored, bool read)
    {
        var store = new Preferences();
        new SaveService(store).SaveBoolProperty("Flag", saved);

        var load = new LoadService(store);
        Assert.Equal((stored, read), (load.LoadIntProperty("Flag"), load.LoadBoolProperty("Flag")));
        new SaveService(store).SaveIntProperty("Flag", 2);
        Assert.False(load.LoadBoolProperty("Flag"));
    }
}
