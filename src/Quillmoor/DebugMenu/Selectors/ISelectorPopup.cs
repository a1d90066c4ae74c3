using Quillmoor.AssetManagement;

namespace Quillmoor.DebugMenu;

/// <summary>A popup from which a tester picks one model.</summary>
public interface ISelectorPopup
{
    event Action<DataAsset?>? OnDataModelSelected;
    event Action? OnClosed;

    SceneObject SceneObject { get; }

    bool IsClosed { get; }

    /// <summary>Destroys the popup. Closing it again does nothing.</summary>
    void Close();
}

/// <summary>What every selector popup shares: it reports a pick, closes once, and takes what it loaded with it.</summary>
public abstract class SelectorPopup : AssetManagingView, ISelectorPopup
{
    public event Action<DataAsset?>? OnDataModelSelected;
    public event Action? OnClosed;

    public bool IsClosed { get; private set; }

    public virtual void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        OnClosed?.Invoke();
        Destroy(SceneObject);
    }

    protected void ReportPick(DataAsset? picked) => OnDataModelSelected?.Invoke(picked);
}
