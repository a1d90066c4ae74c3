namespace Kestrel.Project;

/// <summary>Marks a template. It removes itself from every copy that wakes.</summary>
public sealed class TemplateToken : Behaviour
{
    protected override void OnWake() => Destroy(this);
}
