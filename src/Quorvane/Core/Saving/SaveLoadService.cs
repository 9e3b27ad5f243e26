namespace Quorvane.Data;

public sealed class SaveLoadService : Component, ISaveLoadService
{
    // Made on demand, since another service's create hook may come before this one's.
    public ILoadService LoadService => field ??= new LoadService(World.Preferences);

    public ISaveService SaveService => field ??= new SaveService(World.Preferences);

    protected override void OnCreate() => Log.Info("Init SaveLoad Service");
}
