namespace TileEditor3D;

/// <summary>An editable component that can turn itself into the form it has in the finished game.</summary>
public interface IBakeable
{
    bool IsBaked { get; }

    void Bake();

    void Unbake();

    /// <summary>Removes the editing component itself, and leaves what it built.</summary>
    void Clean();
}

/// <summary>A bakeable that the commands of <see cref="TileBakingUtility"/> reach.</summary>
public interface IBakeableSceneObject : IBakeable
{
    Scene? Scene { get; }
}
