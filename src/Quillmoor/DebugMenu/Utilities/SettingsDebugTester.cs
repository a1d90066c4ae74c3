using Kestrel.Engine.Input;
using Kestrel.SettingsToolkit;

namespace Quillmoor.DebugMenu;

/// <summary>Flips settings at the press of a key, for trying out their relations.</summary>
public sealed class SettingsDebugTester : Behaviour
{
    [Stored] private List<BoolSettingKeycodePair> _boolSettings = [];

    protected override void OnUpdate()
    {
        foreach (var (setting, keyCode) in _boolSettings)
        {
            if (Devices.Keyboard?[keyCode].WasPressedThisFrame == true)
                setting.Value = !setting.Value;
        }
    }

    public record struct BoolSettingKeycodePair(BoolRelationalSetting Setting, Key KeyCode);
}
