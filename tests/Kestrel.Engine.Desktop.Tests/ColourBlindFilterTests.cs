/*
 * Adds the game's colour blindness pass to the pipeline and changes its setting between draws of a
 * plain red background, so each result comes from the filter alone.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;

namespace Kestrel.Engine.Desktop.Tests;

public sealed class ColourBlindFilterTests : DrawingTest
{
    [Fact]
    public void The_games_filter_follows_its_setting_and_normal_leaves_the_picture_as_it_was()
    {
        LoadScene("Camera: { tag: MainCamera, SceneCamera: { clear: Color, backgroundColor: [1, 0, 0] } }");
        var unfiltered = Draw(Vector3.UnitZ);
        var mode = Assets.Load<ColourBlindSingleVariableDataModel>("Settings/ColourBlindMode");
        RenderPipeline.AddFeature(Assets.Load<BlitRenderPassFeature>("Resources/RenderPipeline#ColourBlindness"));

        mode.Value = ColourBlindMode.Deuteranopia;
        AssertColor(new Color(0.625f, 0.7f, 0), Draw(Vector3.UnitZ));

        mode.Value = ColourBlindMode.Achromatopsia;
        // Pure red turns into grey at 0.299, the weight of red in luma.
        AssertColor(new Color(0.299f, 0.299f, 0.299f), Draw(Vector3.UnitZ));

        mode.Value = ColourBlindMode.Normal;
        // No tolerance here: Normal has to give back exactly the same colour.
        Assert.Equal(unfiltered, Draw(Vector3.UnitZ));
    }
}
