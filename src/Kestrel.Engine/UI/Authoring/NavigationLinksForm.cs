using Kestrel.Engine.Content;

namespace Kestrel.Engine.UI;

/// <summary>Navigation as just its mode: "navigation: None".</summary>
internal sealed class NavigationLinksForm : ShortForm<NavigationLinks>
{
    protected override NavigationLinks Read(ContentNode node, ContentReader reader) =>
        new() { Mode = reader.Read<NavigationMode>(node) };
}
