/*
 * Checks the life cycle and lookup of services held by a locator. The test services write their
 * name to Calls when woken, with a plus when enabled and a minus when disabled, so one joined text
 * shows the order across services.
 */
using Kestrel.BriskServices;

namespace Kestrel.Data.Tests.Services;

public sealed class ServiceLocatorTests : DataTest
{
    private static readonly List<string> Calls = [];

    public ServiceLocatorTests()
    {
        // The list is static so that services can reach it, and it outlives each test instance;
        // without clearing, calls from an earlier test would remain.
        Calls.Clear();
        AddContent("Services.assets.yaml", "{ Early: EarlyService, Late: LateService }");
    }

    [Theory]
    [InlineData(0, "+Early +Late")]
    [InlineData(1, "+Early +Late -Early -Late")]
    [InlineData(2, "+Early +Late")]
    public void Every_service_wakes_before_any_is_enabled_and_ends_in_the_locators_state(int togglesWhileLoading, string expected)
    {
        var locator = SpawnTemplate("BriskServiceLocator: { services: Early, serviceAssetReferences: Late }")
            .GetComponent<BriskServiceLocator>()!;
        // The toggles happen before loading ends. One leaves the locator disabled, so the services
        // are enabled and then disabled again; two cancel out and leave no trace.
        for (var i = 0; i < togglesWhileLoading; i++)
            locator.Enabled = !locator.Enabled;

        Assert.False(BriskServiceLocator.IsInitialised);
        RunUntil(() => BriskServiceLocator.IsInitialised);

        Assert.Equal($"Early Late {expected}", string.Join(' ', Calls));
    }

    [Fact]
    public void Services_are_found_by_their_exact_class_unless_a_subclass_will_do()
    {
        var late = Assets.Load<LateService>("Late");
        var locator = StartServices(late);

        // Only a LateService is registered. It derives from EarlyService, but an exact lookup does
        // not accept it.
        Assert.Null(BriskServiceLocator.Get<EarlyService>());
        ExpectError($"No service of type \"{typeof(EarlyService).FullName}\" found");
        Assert.Same(late, BriskServiceLocator.Get<EarlyService>(checkForChildClass: true));

        Assert.False(BriskServiceLocator.Add(late));
        ExpectError("Cannot add service \"Late\"");
        Assert.True(BriskServiceLocator.Add(Assets.Load<EarlyService>("Early")));
        // A bare "Early" is what waking would write, so adding a service by hand does not wake it.
        Assert.DoesNotContain("Early", Calls);

        EngineObject.DestroyImmediate(locator.SceneObject);
        Assert.False(BriskServiceLocator.HasInstance);
    }

    private class EarlyService : BriskServiceModel
    {
        public override void OnPlaymodeAwake() => Calls.Add(Name);

        public override void OnPlaymodeEnable() => Calls.Add($"+{Name}");

        public override void OnPlaymodeDisable() => Calls.Add($"-{Name}");
    }

    private sealed class LateService : EarlyService;
}
