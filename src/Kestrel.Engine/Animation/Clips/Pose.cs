namespace Kestrel.Engine.Animation;

/// <summary>
/// Blends clips onto the objects under one root. Each frame: add weighted samples, close the layer, repeat for further layers,
/// then apply. A property is written only while a clip drives it, and is put back as it was found when the last one lets go.
/// </summary>
internal sealed class Pose(Transform root)
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<AnimationClip, (ClipTrack Track, Slot Slot)[]> _bindings = [];

    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0)
            return;

        if (!_bindings.TryGetValue(clip, out var bindings))
            _bindings[clip] = bindings = Bind(clip);

        foreach (var (track, slot) in bindings)
            slot.Add(track, time, weight);
    }

    /// <summary>Lays the samples added since the last layer over those below, or adds their difference from rest.</summary>
    public void CloseLayer(float weight = 1, bool isAdditive = false)
    {
        foreach (var slot in _slots)
            slot.CloseLayer(weight, isAdditive);
    }

    public void Apply()
    {
        // Indexed, because switching an object on runs its steps, which may play further clips.
        for (var i = 0; i < _slots.Count; i++)
            _slots[i].Apply();
    }

    private (ClipTrack, Slot)[] Bind(AnimationClip clip)
    {
        var bindings = new List<(ClipTrack, Slot)>();
        foreach (var track in clip.Tracks)
        {
            var owner = track.Property.Owner;
            if (AnimatedObjects.Find(root, track.Path)?.SceneObject.GetComponent(owner) is { } target)
                bindings.Add((track, SlotFor(target, track.Property)));
            else if (!track.IsOptional)
                Log.Error($"The clip '{clip.Name}' animates a {owner.Name} on '{track.Path}', but '{root.Name}' has none.", root);
        }

        return [.. bindings];
    }

    private Slot SlotFor(Component target, AnimatedProperty property)
    {
        var slot = _slots.Find(slot => slot.Target == target && slot.Property == property);
        if (slot is null)
            _slots.Add(slot = new Slot(target, property));

        return slot;
    }

    /// <summary>One property of one component. Values are kept as differences from rest, so that they blend by summing.</summary>
    private sealed class Slot(Component target, AnimatedProperty property)
    {
        private Vector4 _rest;
        private Vector4 _layerOffset;
        private Vector4 _layerWeight;
        private Vector4 _offset;
        private int _drivenAxes;
        private int _heldAxes;

        public Component Target => target;

        public AnimatedProperty Property => property;

        public void Add(ClipTrack track, float time, float weight)
        {
            if ((_drivenAxes | _heldAxes) == 0 && target.IsAlive())
                _rest = property.Read(target);

            for (var axis = 0; axis < track.Axes.Length; axis++)
            {
                if (track.Axes[axis] is not { } curve)
                    continue;

                var value = curve.Evaluate(time);
                _layerOffset[axis] += weight * track.Mode switch
                {
                    TrackMode.Add => value,
                    TrackMode.Multiply => _rest[axis] * (value - 1),
                    _ => value - _rest[axis],
                };
                _layerWeight[axis] += weight;
                _drivenAxes |= 1 << axis;
            }
        }

        public void CloseLayer(float weight, bool isAdditive)
        {
            var kept = isAdditive ? Vector4.One : Vector4.Max(Vector4.Zero, Vector4.One - _layerWeight * weight);
            _offset = _offset * kept + _layerOffset * weight;
            _layerOffset = _layerWeight = Vector4.Zero;
        }

        public void Apply()
        {
            var axes = _drivenAxes | _heldAxes;
            var value = _rest + _offset;
            (_heldAxes, _drivenAxes, _offset) = (_drivenAxes, 0, Vector4.Zero);
            if (axes == 0 || !target.IsAlive())
                return;

            // Code keeps the axes that no clip drives. Euler angles are the exception: they do not read back as written.
            if (property != AnimatedProperty.Rotation)
            {
                var current = property.Read(target);
                for (var axis = 0; axis < property.Width; axis++)
                {
                    if ((axes & (1 << axis)) == 0)
                        value[axis] = current[axis];
                }

                if (value == current)
                    return;
            }

            property.Write(target, value);
        }
    }
}
