/*
 * Connects tile events to the controller that builds and edits the boxes. OnWake makes the
 * controller, whose constructor refills the model's tile list; OnEnable then subscribes to the
 * tiles in that list, so this order matters. Generating always clears first, and the box list is
 * shared with the controller, which adds to it and removes from it in place as tiles change.
 */
using Kestrel.Engine.Physics;
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>Owns the generated boxes of a collider model, and keeps them in step with which tiles are walkable.</summary>
public class TileColliderView : Behaviour, IBakeable
{
    private const int BakedChunkSize = 8;

    [Stored] private Transform? _generatedCollidersTransform;
    [Stored] private List<BoxCollider> _generatedColliders = [];
    [Stored] private TileColliderModel _tileColliderModel = null!;
    [Stored] private Template? _optionalColliderParentTemplate;

    private TileColliderController? _controller;

    // Remembered, because every new controller over the model replaces the model's own list.
    private List<TileModel> _followedTiles = [];

    public bool IsBaked { get; private set; }

    public bool HasGeneratedColliders { get; private set; }

    public static TileColliderView AddTo(SceneObject sceneObject, TileColliderModel model) =>
        sceneObject.AddComponent<TileColliderView>(view => view._tileColliderModel = model);

    /// <param name="chunkSize">No box crosses a multiple of this many cells along x or z; 0 for no limit.</param>
    public virtual void GenerateColliders(int chunkSize)
    {
        // Besides removing the previous boxes, this guarantees that the controller used below
        // exists.
        ClearColliders();
        _generatedCollidersTransform = CreateColliderParent();
        _generatedColliders = _controller!.GenerateColliders(_generatedCollidersTransform, chunkSize);
        HasGeneratedColliders = true;
    }

    /// <summary>
    /// Boxes receive world positions as local ones, so their parent has to sit at the world origin,
    /// unrotated, wherever this view is.
    /// </summary>
    public virtual Transform CreateColliderParent()
    {
        var parent = (_optionalColliderParentTemplate.OrNull()?.Instantiate() ?? new SceneObject("GeneratedColliders")).Transform;
        parent.SetParent(Transform);
        parent.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        parent.LocalScale = Vector3.One;
        return parent;
    }

    public virtual void ClearColliders()
    {
        // Covers calls made before OnWake has run.
        _controller ??= new TileColliderController(_tileColliderModel);
        SceneObjectHelper.SafeDestroy(_generatedCollidersTransform.OrNull()?.SceneObject);
        _generatedCollidersTransform = null;
        _generatedColliders = [];
        HasGeneratedColliders = false;
    }

    public virtual void Bake()
    {
        GenerateColliders(BakedChunkSize);
        IsBaked = true;
    }

    public virtual void Unbake()
    {
        ClearColliders();
        IsBaked = false;
    }

    /// <summary>
    /// Destroys this component alone; the generated boxes hang under another object and stay.
    /// </summary>
    public virtual void Clean() => SceneObjectHelper.SafeDestroy(this);

    protected override void OnWake() => _controller = new TileColliderController(_tileColliderModel);

    protected override void OnEnable()
    {
        _followedTiles = _tileColliderModel.TileModels;
        Action<TileModel> handler = OnTileWalkableChange;
        foreach (var tile in _followedTiles)
            tile.OnWalkableStatusChange += handler;
    }

    protected override void OnDisable()
    {
        // A new delegate still unsubscribes the old one, as delegates with the same target and
        // method are equal.
        Action<TileModel> handler = OnTileWalkableChange;
        foreach (var tile in _followedTiles)
            tile.OnWalkableStatusChange -= handler;
    }

    private void OnTileWalkableChange(TileModel tile)
    {
        // A tile can change before anything was generated, or after the parent was destroyed, and
        // a blocked column needs a parent.
        _generatedCollidersTransform = _generatedCollidersTransform.OrNull() ?? CreateColliderParent();
        _controller!.OnTileWalkableChange(tile, _generatedColliders, _generatedCollidersTransform);
    }
}
