using Kestrel.Utils;

namespace Kestrel;

public sealed partial class VariantReference
{
    /// <summary>Opens a variant's stored fields to editing tools.</summary>
    public sealed class EditorHelper(VariantReference? target = null)
    {
        public VariantReference Target { get; set; } = target ?? new();

        public RefMode _mode { get => Target._mode; set => Target._mode = value; }
        public VariantType _type { get => Target._type; set => Target._type = value; }
        public float _x { get => Target._x; set => Target._x = value; }
        public float _y { get => Target._y; set => Target._y = value; }
        public float _z { get => Target._z; set => Target._z = value; }
        public double _w { get => Target._w; set => Target._w = value; }
        public string? _string { get => Target._string; set => Target._string = value; }
        public EngineObject? _engineObjectReference { get => Target._engineObjectReference; set => Target._engineObjectReference = value; }

        public void PrepareForValueTypeChange(VariantType type)
        {
            (_mode, _type, _x, _y, _z, _w, _string) = (RefMode.Value, type, 0, 0, 0, 0, "");
            _engineObjectReference = type switch
            {
                VariantType.SceneObject => SceneObjectUtil.GetSceneObjectFromSource(_engineObjectReference, false),
                VariantType.Component => _engineObjectReference as Component,
                VariantType.Object => _engineObjectReference,
                _ => null,
            };
        }

        public void PrepareForRefModeChange(RefMode mode)
        {
            (_mode, _x, _y, _z, _w, _string) = (mode, 0, 0, 0, 0, "");
            if (mode == RefMode.Property)
                _type = VariantType.Null;
            else if (mode == RefMode.Value)
                _engineObjectReference = null;
        }
    }
}
