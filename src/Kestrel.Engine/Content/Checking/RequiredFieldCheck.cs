using System.Reflection;

namespace Kestrel.Engine.Content;

/// <summary>
/// Finds references that a type declares as never null and that content leaves out. Templates are let off, since whoever uses one
/// may supply the rest.
/// </summary>
internal sealed class RequiredFieldCheck : ContentCheck
{
    private readonly NullabilityInfoContext _nullability = new();

    public override void Run(CheckedContent content)
    {
        foreach (var subject in content.All<EngineObject>().Where(subject => subject is DataAsset || IsInScene(subject, content)))
        {
            foreach (var field in StoredFields.Of(subject.GetType()))
            {
                if (field.Type.IsAssignableTo(typeof(EngineObject)) && field.Info.GetValue(subject) is null && IsRequired(field))
                    content.Report(subject, $"{subject.GetType().Name} needs '{field.Key}'.");
            }
        }
    }

    private static bool IsInScene(EngineObject subject, CheckedContent content) =>
        ImportContext.Of(content.HomeOf(subject)).Asset is SceneDefinition;

    private bool IsRequired(StoredField field) => _nullability.Create(field.Info).ReadState == NullabilityState.NotNull;
}
