/*
 * Runs the content check over an added template and expects it to report labels that lack a usable
 * text size.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Tests.Options;

public sealed class TextSizeCheckTests : GameTest
{
    [Fact]
    public void The_check_names_each_label_without_a_size_model_and_each_missing_model()
    {
        AddContent("UI/Extra.templates.yaml", """
            Card:
              children:
                Unsized: { use: Kit/Label, text: hud.memory.hint }
                Mistyped: { use: Kit/Label, text: hud.memory.hint, size: Settings/Text/Size37 }
                Sized: { use: Kit/Text, size: Settings/Text/Size30 }
            """);

        ContentCheck.RunAll();

        ExpectError("Card/Unsized: This label names no size model.");
        ExpectError("Unknown SingleVariableDataModel`1 asset 'Settings/Text/Size37'.");
        // Mistyped draws two errors, one for the unknown asset and one for the label left without
        // a size; Sized should draw none.
        ExpectError("Card/Mistyped: This label names no size model.");
    }
}
