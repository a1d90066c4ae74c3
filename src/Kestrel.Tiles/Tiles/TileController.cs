namespace TileEditor3D;

/// <summary>Paints decorators on tiles.</summary>
public static class TileController
{
    /// <summary>Gives the tile the decorator, or else the first in its chain of first fallbacks that fits the archetype.</summary>
    public static bool TrySetDecorator(TileDecorator? decorator, TileModel? tile)
    {
        if (!tile.IsAlive() || !tile.Archetype.IsAlive())
            return false;

        using var tried = ScratchList<TileDecorator>.Rent();
        for (; decorator.IsAlive() && !tried.Items.Contains(decorator); decorator = decorator.FallBackOptions.FirstOrDefault())
        {
            if (decorator.SupportedArchetypes.Contains(tile.Archetype.BaseArchetype))
            {
                tile.Decorator = decorator;
                return true;
            }

            tried.Items.Add(decorator);
        }

        return false;
    }
}
