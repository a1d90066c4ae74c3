using Kestrel.Engine.Content;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Objects;

/// <summary>An engine that knows a few tags, and a short way to build hierarchies in it.</summary>
public abstract class HierarchyTest : EngineTest
{
    protected HierarchyTest() => Assets.AddFile("Resources/TagData.asset.yaml", "TagData: { tags: [Root, Goose, Pond] }");

    protected static SceneObject At(string path) => SceneObjectExtensions.CreateSceneObjectAtPath(path)!;
}
