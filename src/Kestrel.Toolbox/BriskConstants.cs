/*
 * Gathers the tag strings and one numeric limit, so that code in different places uses the same
 * values.
 */
namespace Kestrel;

/// <summary>The tags and limits that the toolbox's parts agree on.</summary>
public static class BriskConstants
{
    public const float MinFrameDelta = 0.01f;

    /// <summary>
    /// Read at run time, so unlike the constants it cannot serve as an attribute argument or a case
    /// label.
    /// </summary>
    public static readonly string TagMultiTag = "MultiTag";
    public const string TagMainCamera = "MainCamera";
    public const string TagRoot = "Root";
    public const string TagUntagged = SceneObject.Untagged;
    public const string TagEditorOnly = "EditorOnly";
    public const string TagGameController = "GameController";
    public const string TagRespawn = "Respawn";
    public const string TagFinish = "Finish";
    public const string TagPlayer = "Player";
}
