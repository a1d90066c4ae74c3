using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Jumps a list to one of its buttons. Call it from the button's <see cref="UIButtonEvents.OnSelected"/>.</summary>
public sealed class AutoScroll : Behaviour
{
    [Stored] private ScrollView _scrollRect = null!;

    public void OnButtonHighlighted(Button button) =>
        _scrollRect.VerticalNormalizedPosition = 1 - (float)button.Transform.SiblingIndex / button.Transform.Parent!.ChildCount;
}
