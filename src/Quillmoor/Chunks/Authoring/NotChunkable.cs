namespace Kestrel.Chunks;

/// <summary>Keeps an object out of the chunks although it lies under a <see cref="Chunkable"/>.</summary>
public sealed class NotChunkable : Behaviour
{
    /// <summary>Takes the object out from under its marker. In play there is nothing to escape from.</summary>
    public void MoveToSceneRoot()
    {
        if (App.IsEditMode)
            Transform.SetParent(null);
    }
}
