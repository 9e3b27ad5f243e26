namespace Quorvane.Data;

/// <summary>The door to everything that is kept between runs.</summary>
public interface ISaveLoadService
{
    ILoadService LoadService { get; }

    ISaveService SaveService { get; }
}
