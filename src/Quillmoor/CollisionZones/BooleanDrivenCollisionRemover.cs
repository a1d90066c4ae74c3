using Kestrel.Chunks;
using Kestrel.Engine.Content;

namespace Quillmoor.DataModelDriven.Boolean;

/// <summary>Switches the colliders of one layer inside its box by a flag: a barrier that the story opens.</summary>
public sealed class BooleanDrivenCollisionRemover : CollisionZone, IImported
{
    [Stored] private SharedValueSetReference<BooleanDataModel> _model = new();

    /// <summary>The value of the flag at which the colliders are off.</summary>
    [Stored] private bool _disableCollidersIfModelIsEnabled = true;

    protected override Color MarkerColour => OffColour;

    public void OnImported(ImportInfo info) => this.ForceActive();

    protected override void OnEnable()
    {
        base.OnEnable();
        _model.Value.ValueChanged += Toggle;
        Toggle(_model.Value.Value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _model.Value.ValueChanged -= Toggle;
    }

    protected override void OnActiveChunkChanged(ChunkModel? chunk) => Toggle(_model.Value.Value);

    private void Toggle(bool flag)
    {
        var areOff = flag == _disableCollidersIfModelIsEnabled;
        if (areOff)
            GrabCollidersInZone();

        SetCollidersEnabled(!areOff);
    }
}
