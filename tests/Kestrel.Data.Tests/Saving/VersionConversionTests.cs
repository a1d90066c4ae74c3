/*
 * Checks how an older save is brought to the current version by a chain of converters, first
 * through VersionConversion directly and then through a full game load. The converters are Renamer
 * assets, which edit the save as plain text.
 */
namespace Kestrel.Data.Tests.Saving;

public sealed class VersionConversionTests : DataTest
{
    /// <summary>
    /// Each step writes the version it was given into the trail, so the trail shows the path taken.
    /// In the dead-end row the step to 1.5 is abandoned and leaves no mark. With no converters at
    /// all, the text passes unchanged, and a cycle that misses the target fails with an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.0>1.1 1.1>1.2", "1.2", "1.0;1.1;")]
    [InlineData("1.0>1.1 1.1>1.2", "1.1", "1.0;")]
    [InlineData("1.0>1.1", "1.0", "")]
    [InlineData("", "9", "")]
    [InlineData("*>*", "9", "1.0;")]
    [InlineData("1.0>1.5 1.0>1.1 1.1>2.0", "2.0", "1.0;1.1;")] // backs out of a dead end
    [InlineData("1.0>1.1 1.1>2.0 1.0>2.0", "2.0", "1.0;1.1;")] // the first chain, not the shortest
    [InlineData("1.0>1.1 1.1>1.0", "2.0", null)]
    public void The_first_chain_in_list_order_is_applied(string steps, string current, string? trail)
    {
        var converters = steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Split('>'))
            .Select(step => LoadAsset<VersionConverter>(
                $"Renamer: {{ inputVersions: '{step[0]}', outputVersion: '{step[1]}', find: '!', put: '{{v}};!' }}"))
            .ToList();

        var converted = VersionConversion.TryConvertSaveData("""{"Version":"1.0","Trail":"!"}""", current, converters, out var text);

        Assert.Equal(trail is not null, converted);
        Assert.Equal(trail is null ? "" : $$"""{"Version":"1.0","Trail":"{{trail}}!"}""", text);
        if (trail is null)
            ExpectError("No path of conversion found for: startVersion: 1.0 | currentVersion: 2.0");
    }

    [Fact]
    public void A_renamed_model_keeps_its_value_through_a_converter()
    {
        AddContent("Data/World/Score.asset.yaml", "IntegerSingleVariableDataModel: {}");
        AddContent("Resources/AddressableDataSettings.asset.yaml", """
            AddressableDataSettings:
              version: '2'
              paths: World/
              gameDataVersionConverters:
                - Renamer: { inputVersions: '1', outputVersion: '2', find: World/Points, put: World/Score }
            """);
        // Settings and model must exist before the start. The converter turns the saved path
        // World/Points into World/Score, so the value 4 finds the renamed asset.
        StartData();
        SafeFile.WriteAllText(SaveFilePath, """{"Timestamp":"then","Version":"1","StaticNodes":{"1/World/Points":"{\"Value\":4}"}}""");

        Assert.Equal("then", Await(LoadGameData(Profile)));
        Assert.Equal(4, Assets.Load<IntegerSingleVariableDataModel>("Score").Value);
    }
}
