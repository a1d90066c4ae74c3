/*
 * Drives a gesture runner along a two-point path and checks its progress, completion and
 * abandonment, along with the bounds of a box zone and the generated name of a point. The
 * constructor starts the gesture and turns the runner's two closing events into _outcome, which
 * stays "running" until one of them fires. Tests steer through MoveTo, which sets the input
 * position and lets frames pass before anything is asserted.
 */
using System.Globalization;
using Kestrel.Gestures;

namespace Kestrel.Input.Tests;

public sealed class GestureTests : EngineTest
{
    private readonly GestureRunner _runner;
    private string _outcome = "running";

    public GestureTests()
    {
        _runner = Spawn<GestureRunner>();
        _runner.RunnerComplete += _ => _outcome = "complete";
        _runner.RunnerAbandoned += _ => _outcome = "abandoned";
        // The zone spans y from 0.25 to 0.75 and is subscribed to by the second point alone, so it
        // guards the leg from (0, 0.5) to (0.5, 0.5). That leg also has the 2 second limit.
        _runner.Run(LoadAsset<Gesture>("""
            Gesture:
              validationZones:
                - BoxValidationZone: { name: Top, inputPosition: [0, 0.5], validationHalfExtents: [1, 0.25] }
              gesturePoints:
                - TriggerGesturePoint: { inputPosition: [0, 0.5], triggerZoneRadius: 0.1 }
                - TimedTriggerGesturePoint: { inputPosition: [0.5, 0.5], triggerZoneRadius: 0.1, arrivalTime: 2, subscribedZones: "#Top" }
            """));
    }

    /// <summary>
    /// Both legs are 0.5 long, so each is worth half of the progress: half of the first gives 0.25,
    /// and half of the second gives 0.5 + 0.25 = 0.75.
    /// </summary>
    [Fact]
    public void Progress_follows_the_path_leg_by_leg()
    {
        MoveTo(0, 0.25f);
        Assert.Equal(0.25f, _runner.GestureProgressValue, 3);
        MoveTo(0, 0.5f);
        MoveTo(0.25f, 0.5f);
        Assert.Equal(0.75f, _runner.GestureProgressValue, 3);

        MoveTo(0.5f, 0.5f);

        Assert.Equal(("complete", 1), (_outcome, _runner.GestureProgressValue));
    }

    [Theory]
    [InlineData(0.25f, 1, "running")] // on the zone's edge
    [InlineData(0.2f, 0, "abandoned")]
    [InlineData(0.5f, 2.1, "abandoned")]
    public void Straying_or_dawdling_abandons_the_run(float y, double seconds, string expected)
    {
        MoveTo(0, 0.5f);

        MoveTo(0, y);
        RunSeconds(seconds);

        Assert.Equal(expected, _outcome);
    }

    /// <summary>
    /// If negative extents were clamped to zero, the last row's centre point would lie on the edge
    /// and count as inside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, true)] // a corner is on the edge
    [InlineData(0.5f, 0.5f, 0.6f, false)]
    [InlineData(-0.5f, -0.5f, -0.5f, false)] // extents never clamped, as when loaded: the zone holds nothing
    [InlineData(-0.5f, 0, 0, false)]
    public void A_box_zone_holds_its_edges_and_nothing_when_its_extents_are_negative(float extent, float x, float y, bool expected)
    {
        var gesture = LoadAsset<Gesture>($$"""
            Gesture:
              validationZones:
                - BoxValidationZone: { inputPosition: [0, 0], validationHalfExtents: [{{extent}}, {{extent}}] }
            """);

        Assert.Equal(expected, gesture.ValidationZones[0].Validate(new Vector2(x, y)));
    }

    [Fact]
    public void A_component_is_named_for_its_position_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Spanish writes decimals with a comma, so a name formatted by the current culture would
        // hold 0,50 in place of 0.50.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("es-ES");
        try
        {
            var point = DataAsset.Create<TriggerGesturePoint>(point => point.InputPosition = new Vector2(0.5f, -0.25f));

            Assert.Equal("(0.50, -0.25)_GesturePoint", point.GenerateName());
        }
        finally
        {
            // Restored even when the assertion throws, since later code on this thread would
            // otherwise format numbers the Spanish way.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private void MoveTo(float x, float y)
    {
        _runner.InputPos = new Vector2(x, y);
        RunFrames(2);
    }
}
