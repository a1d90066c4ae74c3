/*
 * Supplies the controls, devices, groups, masks and icons that the derived input tests share,
 * written as YAML content. The constructor adds all of it and only then starts the input manager
 * and the context model, which refer to those assets by name. Manager, Move and Use fetch their
 * assets on each access, so they can be used again after a relaunch.
 */
using Kestrel.Engine.Content;
using Kestrel.InputContexts;
using Kestrel.InputSystem;

namespace Kestrel.Input.Tests;

/// <summary>A small game's worth of controls, with its services running.</summary>
public abstract class InputTest : DataTest
{
    protected const string PadSouth = "<Gamepad>/buttonSouth";

    /// <summary>
    /// The wasd composite has no down part, so W, A and D give up, left and right only. Lean reads
    /// the same A and D keys as one axis. Repeat sets its own timing in place of the default, and
    /// tests count its performances by these numbers.
    /// </summary>
    private const string Controls = """
        schemes: [Keys, Gamepad]
        maps:
          All:
            Move:
              type: Vector2
              Keys: { composite: Vector2, name: wasd, parts: { up: <Keyboard>/w, left: <Keyboard>/a, right: <Keyboard>/d } }
              Gamepad: <Gamepad>/leftStick
            Use: { Keys: <Keyboard>/e, Gamepad: <Gamepad>/buttonSouth }
            Back: { Keys: <Keyboard>/escape }
            Lean: { type: Axis, Keys: { composite: Axis, parts: { positive: <Keyboard>/d, negative: <Keyboard>/a } } }
            Repeat:
              Keys:
                path: <Keyboard>/r
                interactions: "HoldRepeating(useDefaultSettingsDuration=false, duration=0.5, delayBetweenPerformed=0.2)"
        """;

    /// <summary>
    /// The groups overlap on purpose of the tests: Use is in World and Menu, Move only in World and
    /// Back only in Menu, so a change of group shows what is switched and what is left alone.
    /// Keyboard and Mouse share one control scheme and one device mode, so moving between them
    /// changes the device type but not the mode. Tests count on starting with Keyboard, DeskMode
    /// and World.
    /// </summary>
    private const string Definitions = """
        Move: { EngineInputActionDefinition: { inputAction: Controls#Move } }
        Use: { EngineInputActionDefinition: { inputAction: Controls#Use } }
        Back: { EngineInputActionDefinition: { inputAction: Controls#Back } }
        Lean: { EngineInputActionDefinition: { inputAction: Controls#Lean } }
        Repeat: { EngineInputActionDefinition: { inputAction: Controls#Repeat } }
        Touch: TouchInputDefinition
        World: { InputGroup: { inputs: [Move, Use, Repeat] } }
        Menu: { InputGroup: { inputs: [Use, Back] } }
        NoMove: { InputMask: { inputs: [Move] } }
        OnlyUse: { InputMask: { inputs: [Use], isInverted: true } }
        Keyboard: { AnyKeyboardDeviceType: { controlSchemeName: Keys } }
        Mouse: { AnyMouseDeviceType: { controlSchemeName: Keys } }
        Pad: { AnyGamepadDeviceType: { controlSchemeName: Gamepad } }
        Screen: { MobileDeviceType: { controlSchemeName: Mobile } }
        DeskMode: { InputDeviceMode: { deviceTypes: [Keyboard, Mouse] } }
        PadMode: { InputDeviceMode: { deviceTypes: Pad } }
        TouchMode: { InputDeviceMode: { deviceTypes: Screen } }
        Plain: InputInteractionStyle
        KeyIcons:
          InputDeviceIconResolver:
            deviceType: Keyboard
            defaultTemplates: { style: Plain, template: Cap }
            useDefaultInputInfo: true
        PadIcons:
          InputDeviceIconResolver:
            deviceType: Pad
            defaultTemplates: { style: Plain, template: Cap }
            inputInfos: { identifier: button;Shoulder, identifierIsWildcard: true, autoConvertToString: false, replacementString: pad }
        Contexts: InputContextSystemModel
        Manager:
          InputManager:
            inputActionAssets: Controls
            inputGroups: [World, Menu]
            defaultInputGroup: World
            deviceModes: [DeskMode, PadMode, TouchMode]
            iconResolvers: [KeyIcons, PadIcons]
        """;

    protected InputTest()
    {
        AddContent("Controls.controls.yaml", Controls);
        AddContent("Cap.template.yaml", "{ TextLabel: {}, InputIconTextReplacer: {} }");
        AddContent("Data/World/Input.assets.yaml", Definitions);
        StartServices(Manager, Get<InputContextSystemModel>("Contexts"));
    }

    protected static InputManager Manager => Get<InputManager>("Manager");

    protected static InputActionDefinition Move => Get<InputActionDefinition>("Move");

    protected static InputActionDefinition Use => Get<InputActionDefinition>("Use");

    /// <summary>
    /// The path follows the content file Data/World/Input.assets.yaml, with the asset's name in
    /// place of the extension, so moving or renaming that file breaks these lookups.
    /// </summary>
    protected static T Get<T>(string name) where T : class => Assets.Load<T>($"Data/World/Input/{name}");
}
