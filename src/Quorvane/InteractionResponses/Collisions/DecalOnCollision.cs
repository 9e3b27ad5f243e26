namespace Quorvane.Game.Interaction;

/// <summary>Leaves one mark, on the first thing that it hits.</summary>
public sealed class DecalOnCollision : OnCollision
{
    private const float SurfaceGap = 0.02f;

    /// <summary>Lies flat, facing up.</summary>
    [Required] public Template<MeshRenderer> decalPrefab = null!;

    /// <summary>One is drawn at random; there must be at least one.</summary>
    public List<Mesh> decalMeshes = [];

    /// <summary>Things that take no mark, and don't use it up.</summary>
    [Tag] public List<string> excludedTags = [];

    private bool met;

    public override void DoOnCollision(Collision collision)
    {
        var hit = collision.Other.Owner;
        if (met || excludedTags.Contains(hit.Tag))
            return;

        met = true;
        var position = collision.Point + collision.Normal * SurfaceGap;
        var decal = World.Scene.Spawn(decalPrefab, position, Quaternion.FromTo(Vector3.Up, collision.Normal));
        decal.Require<MeshRenderer>().Mesh = World.Random.Pick(decalMeshes);
        decal.SetParent(hit);
    }
}
