/*
 * Keeps one shared flag in step with the memory system and dresses the player to match it. A
 * change of memory activity sets the flag, and the start of the memory in _memory5 clears it
 * again. ShowAsChild hears the flag, not the memories, so whatever else sets the flag changes the
 * look too. OnWake must run before the first change, because it reads the adult measures that
 * ShowAsChild goes back to.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor.Memories;

/// <summary>Makes a child of the player inside every memory but the last.</summary>
public sealed class BabyTobbinManager : Behaviour
{
    private const float BabyTobbinScaleFactor = 0.5f;
    private const float BabyShadowScaleFactor = 0.8f;

    [Stored] private BooleanDataModel _isBaby = null!;
    [Stored] private MemoryModel? _memory5;
    [Stored] private SceneObject _tobbinGraphic = null!;
    [Stored] private SceneObject _babyHat = null!;
    [Stored] private ShadowProjector _shadow = null!;

    private MemorySystemModel _memorySystem = null!;
    private float _adultScaleFactor = 0.7f;
    private float _adultShadowSize = 1.2f;

    protected override void OnWake()
    {
        _memorySystem = BriskServiceLocator.Get<MemorySystemModel>();
        _adultScaleFactor = _tobbinGraphic.Transform.LocalScale.X;
        _adultShadowSize = _shadow.Radius;
    }

    protected override void OnEnable()
    {
        // The flag is not saved, so after quitting to the menu from a memory it would still be set.
        _isBaby.Value &= _memorySystem.IsInMemory;
        _isBaby.ValueChanged += ShowAsChild;
        _memorySystem.OnMemoryActivityChange += OnMemoryActivityChange;
        _memory5?.OnMemoryActiveChanged += OnLastMemoryActiveChanged;
    }

    protected override void OnDisable()
    {
        _isBaby.ValueChanged -= ShowAsChild;
        _memorySystem.OnMemoryActivityChange -= OnMemoryActivityChange;
        _memory5?.OnMemoryActiveChanged -= OnLastMemoryActiveChanged;
    }

    private void OnMemoryActivityChange(bool isInMemory) => _isBaby.Value = isInMemory;

    private void OnLastMemoryActiveChanged(bool isActive)
    {
        if (isActive)
            _isBaby.Value = false;
    }

    private void ShowAsChild(bool isChild)
    {
        _tobbinGraphic.Transform.LocalScale = new Vector3(isChild ? BabyTobbinScaleFactor : _adultScaleFactor);
        _babyHat.SetActive(isChild);
        // Worked out from the stored adult radius, not the present one, so repeated calls cannot
        // shrink it further: an adult radius of 1.2 gives 0.96 for the child.
        _shadow.Radius = _adultShadowSize * (isChild ? BabyShadowScaleFactor : 1);
    }
}
