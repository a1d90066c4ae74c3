namespace Quillmoor.MainMenu;

/// <summary>A part of a first-run button's picture that knows whether that button is the chosen one.</summary>
public class FTUEThumbnail : Behaviour
{
    public bool IsSelected
    {
        get;
        set
        {
            if (Change.Set(ref field, value))
                OnSelectedChanged();
        }
    }

    protected virtual void OnSelectedChanged() { }

    protected override void OnEnable() => OnSelectedChanged();
}
