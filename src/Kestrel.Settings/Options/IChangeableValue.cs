namespace Kestrel.SettingsToolkit;

/// <summary>A control whose value left and right input steps.</summary>
public interface IChangeableValue
{
    void TryIncrementValue();

    void TryDecrementValue();
}
