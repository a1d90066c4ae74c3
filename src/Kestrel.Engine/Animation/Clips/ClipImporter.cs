using Kestrel.Engine.Content;

namespace Kestrel.Engine.Animation;

/// <summary>Reads clips from their own files.</summary>
internal sealed class ClipImporter : Importer<AnimationClip>
{
    public override string Extension => ".clip.yaml";

    public override string CollectionExtension => ".clips.yaml";

    protected override AnimationClip Import(ImportContext context) =>
        new ClipReader(context.Node, context.Reader).Fill(context.Create<AnimationClip>());
}

/// <summary>Lets a clip be written in place wherever one could be referred to.</summary>
internal sealed class InlineClipForm : ShortForm<AnimationClip>
{
    public override bool Accepts(ContentNode node) => node.IsMap;

    protected override AnimationClip Read(ContentNode node, ContentReader reader)
    {
        var clip = DataAsset.Create<AnimationClip>();
        clip.Name = node.ToString();
        return new ClipReader(node, reader).Fill(clip);
    }
}
