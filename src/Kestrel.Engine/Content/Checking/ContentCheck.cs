namespace Kestrel.Engine.Content;

/// <summary>
/// A rule that the content as a whole must keep. Derive from it in any project; the "check" tool finds it by itself.
/// </summary>
public abstract class ContentCheck
{
    /// <summary>Loads all content and runs every check. Mistakes go to the log.</summary>
    public static CheckedContent RunAll()
    {
        ReferenceCheck.BeginRemembering();
        var content = new CheckedContent();
        foreach (var check in ContentTypes.CreateAll<ContentCheck>())
            ContentErrors.Guard(new ContentNode(check.GetType().Name, 0, ""), () => check.Run(content));

        return content;
    }

    /// <summary>Reports mistakes through <see cref="CheckedContent.Report"/> or <see cref="ContentErrors"/>.</summary>
    public abstract void Run(CheckedContent content);
}
