namespace Kestrel.Collections;

/// <summary>Lets stored data hold a list of data assets as one value.</summary>
public class NestedAssetList<T> where T : DataAsset
{
    public List<T> _list = [];
}
