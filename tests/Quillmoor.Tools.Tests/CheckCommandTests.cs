using System.CommandLine;

namespace Quillmoor.Tools.Tests;

/// <summary>The check, on a content folder of one menu with a mistake in it.</summary>
public sealed class CheckCommandTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoor-check-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Left: BooleanSingleVariableDataModel", "#Stay", 0, "")]
    [InlineData("Left: { BooleanSingleVariableDataModel: { startingValeu: true } }", "#Stay", 1,
        "Flags.assets.yaml:1: Unknown BooleanSingleVariableDataModel key 'startingValeu'. "
        + "Did you mean 'startingValue'?")]
    [InlineData("Left: BooleanSingleVariabelDataModel", "#Stay", 1,
        "Flags.assets.yaml:1: Unknown DataAsset type 'BooleanSingleVariabelDataModel'. "
        + "Did you mean 'BooleanSingleVariableDataModel'?")]
    [InlineData("Left: BooleanSingleVariableDataModel", "#Stai", 1,
        "Menu.scene.yaml:1: Unknown object 'Stai'. Did you mean 'Stay'?")]
    public void A_mistake_names_its_file_line_and_nearest_name_and_fails_the_check(
        string flags, string selected, int exitCode, string message)
    {
        Write("project.yaml", "{ firstScene: Menu, locales: [en] }");
        Write("Flags.assets.yaml", flags);
        Write("Menu.scene.yaml", $"Events: {{ EventSystem: {{ firstSelected: \"{selected}\" }} }}\nStay:");

        var (code, output) = Check();

        Assert.True(code == exitCode, output);
        Assert.Contains(message, output);
        Assert.Matches($@"\d+ assets, {exitCode} errors\s*$", output);
    }

    [Fact]
    public void A_binding_named_by_its_key_is_reported_with_its_identifier()
    {
        Write("project.yaml", "{ firstScene: Menu, locales: [en] }");
        Write("Menu.scene.yaml", "Stay:");
        Write("Controls.controls.yaml", "{ schemes: [Keys], maps: { All: { Use: { Keys: <Keyboard>/e } } } }");
        Write("Rows.assets.yaml", """
            Use: { EngineInputActionDefinition: { inputAction: Controls#Use } }
            Right: { RebindButtonModel: { inputToRebind: "#Use", bindingToRebind: fb0c6028-79cb-e34c-2f2e-c7d79f26793c } }
            Wrong: { RebindButtonModel: { inputToRebind: "#Use", bindingToRebind: <Keyboard>/e } }
            """);

        var (code, output) = Check();

        Assert.True(code == 1, output);
        Assert.Contains(
            "Rows.assets.yaml:3: Wrong: '<Keyboard>/e' is the identifier of no binding of 'All/Use'. "
            + "The binding '<Keyboard>/e' is 'fb0c6028-79cb-e34c-2f2e-c7d79f26793c'.", output);
        Assert.Matches(@"\d+ assets, 1 errors\s*$", output);
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);

    private (int ExitCode, string Output) Check()
    {
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        try
        {
            return (new RootCommand { new CheckCommand() }.Parse(["check", "--content", _folder]).Invoke(), output.ToString());
        }
        finally
        {
            Console.SetOut(console);
        }
    }
}
