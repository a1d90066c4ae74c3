/*
 * Checks which footstep sound is played and with which surface, from the player walking in the
 * world down to the tile key used for lookups. The sound tests read the instances still sounding
 * in SoundSystem, so they must look while a step can be heard. Two tests look closer, at the
 * probed tile position and at its text key.
 */
using System.Globalization;
using System.Reflection;
using Kestrel.Engine.Audio;
using Quillmoor.Surfaces;

namespace Quillmoor.Tests.Audio;

public sealed class FootstepTests : GameTest
{
    [Theory]
    [InlineData("Grass", 0, false, "Run")]
    [InlineData("Wood", 3, true, "Walk")]
    public void Footsteps_change_with_surface_and_pace(string surface, int choice, bool holdsPaceKey, string sound)
    {
        EnterWorld();
        var ground = LoadAsset<SurfaceOverrideModel>($"SurfaceOverrideModel: {{ surface: Tiles/Surfaces/{surface} }}");
        PlayerObject.GetComponent<SurfaceSystemView>()!.OverrideSurfaceType(ground);

        if (holdsPaceKey)
            Host.Input.Hold("<Keyboard>/leftShift");

        Host.Input.Hold("<Keyboard>/d");
        RunSeconds(0.6);
        // A step may have ended by now, so this waits until one is sounding.
        RunUntil(() => LatestStep() is not null, timeoutSeconds: 3);

        var step = LatestStep()!;
        Assert.Equal((sound, choice), (step.Event.Name, step.GetParameter(FootstepModel.SurfaceTypeAudioParameterName)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)] // more than one query's worth of hits
    public void A_figure_without_surfaces_steps_on_the_farthest_ground_its_ray_meets(int grassLayers)
    {
        for (var layer = 0; layer <= grassLayers; layer++)
        {
            var ground = SpawnTemplate("{ BoxCollider: { size: [1, 0.01, 1] } }");
            ground.Layer = Layers.IndexOf(layer == grassLayers ? "Stone" : "Grass");
            // The plates run from -0.05 down to -1.85, with the stone one always lowest. A ray
            // that stopped at the nearest hit would report grass.
            ground.Transform.Position = new Vector3(0, -0.05f - 1.8f * layer / grassLayers, 0);
        }

        var figure = Spawn<FootstepSounds>();
        RunSeconds(0.2);
        figure.SelectAndPlayFootstep();

        var step = SoundSystem.Sounding.Last(instance => instance.Event.Name == "Footsteps");
        Assert.Equal(1, step.GetParameter("Terrain"));
    }

    [Fact]
    public void A_step_keeps_the_tile_it_was_probed_on_halves_going_to_even_after_the_feet_are_lowered()
    {
        EnterWorld();
        var view = PlayerObject.GetComponentInChildren<PlayerFootstepView>()!;
        var feet = (Transform)Field("_feetPosition").GetValue(view)!;

        // Halves go to the even number, so 2.5 gives 2 and -0.5 gives 0. A height of 1.5 would
        // give 2, so the expected 1 shows that it is lowered before rounding.
        feet.Position = new Vector3(2.5f, 1.5f, -0.5f);
        view.PlayFootstep();

        Assert.Equal(new Vector3Int(2, 1, 0), Field("_positionAsInt").GetValue(view));

        // Looks in FootstepsView itself, because reflection on a derived type doesn't return the
        // private fields of its base.
        static FieldInfo Field(string name) => typeof(FootstepsView).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;
    }

    [Fact]
    public void A_tile_is_looked_up_by_the_same_text_wherever_the_minus_sign_is_another()
    {
        var usual = CultureInfo.CurrentCulture;
        // Swedish may format negative numbers with a minus sign other than the hyphen, and the key
        // would then no longer match.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        try
        {
            Assert.Equal("(3, 0, -2)", TilePositionKvp.KeyOf(new Vector3Int(3, 0, -2)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Takes the last match as the newest step, or null when none is sounding.
    /// </summary>
    private static SoundInstance? LatestStep() =>
        SoundSystem.Sounding.LastOrDefault(instance => instance.Event.Address.StartsWith("Sounds/Steps/"));
}
