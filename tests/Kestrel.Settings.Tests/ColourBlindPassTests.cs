/*
 * Runs the colour-blind blit pass by hand: a feature is loaded from YAML, created, asked for its
 * passes, and the one pass it queues is executed for a spawned camera. The pass does its work only
 * when the test calls Execute, so the checks come after that call. One test follows the borrowed
 * texture, the other the report of a missing material.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;

namespace Kestrel.Settings.Tests;

public sealed class ColourBlindPassTests : EngineTest
{
    [Fact]
    public void The_filter_gives_back_the_picture_that_it_borrows_for_each_draw()
    {
        // The material is content of its own, which the blit renderer below refers to by the name
        // Filter.
        AddContent("Filters.materials.yaml", "Filter: { shader: ColourBlind }");
        AddContent("Look.assets.yaml", """
            Mode: { ColourBlindSingleVariableDataModel: { startingValue: Tritanopia } }
            Feature:
              BlitRenderPassFeature: { blitRenderer: { ColourBlindBlitRenderer: { modeSetting: "#Mode", colourBlindMaterial: Filter } } }
            """);
        var feature = Assets.Load<BlitRenderPassFeature>("Feature");
        var camera = Spawn<SceneCamera>();
        var queue = new List<RenderPass>();
        feature.Create();
        feature.AddRenderPasses(queue, new RenderTexture(8, 8));

        queue.Single().Execute(camera);

        // Kept back, the borrowed copy would pile up with every frame; given back, it is the next one lent.
        Assert.Equal("_TempBlit", RenderTexture.GetTemporary(8, 8).Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_filter_without_its_material_is_reported_for_every_camera(bool postProcessed)
    {
        AddContent("Look.assets.yaml", """
            Mode: { ColourBlindSingleVariableDataModel: { startingValue: Tritanopia } }
            Feature: { BlitRenderPassFeature: { blitRenderer: { ColourBlindBlitRenderer: { modeSetting: "#Mode" } } } }
            """);
        var feature = Assets.Load<BlitRenderPassFeature>("Feature");
        var camera = Spawn<SceneCamera>(camera => camera.UsesPostProcessing = postProcessed);
        var queue = new List<RenderPass>();
        feature.Create();
        feature.AddRenderPasses(queue, new RenderTexture(8, 8));

        // Execute must return normally: the missing material is reported as an error, not thrown.
        queue.Single().Execute(camera);

        ExpectError("Material not Created");
    }
}
