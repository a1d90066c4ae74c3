using Kestrel.Engine.Content;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit.Rebinding;

namespace Quillmoor.Rebinding;

/// <summary>Finds rebind options and fixed icons whose binding identifier names no binding of their action.</summary>
internal sealed class BindingIdentifierCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var button in content.All<RebindButtonModel>())
            Check(content, button, button.InputToRebind, button.BindingToRebind);

        // A template that leaves the binding to whoever uses it is let off.
        foreach (var icon in content.All<InputUIIconParent>().Where(icon => icon.StaticBinding is { Length: > 0 }))
            Check(content, icon, icon.InputAction as EngineInputActionDefinition, icon.StaticBinding!);
    }

    private static void Check(CheckedContent content, EngineObject subject, EngineInputActionDefinition? definition, string id)
    {
        if (definition?.InputAction is not { } action || id.Length == 0 || action.FindBindingIndex(id) >= 0)
            return;

        // A binding's key is what the controls file shows, so it is the likeliest slip.
        var hint = action.Bindings.FirstOrDefault(binding => binding.Key == id) is { } meant
            ? $" The binding '{id}' is '{meant.Id}'."
            : "";
        content.Report(subject, $"'{id}' is the identifier of no binding of '{action}'.{hint}");
    }
}
