/*
 * Turns each entry of a variables file into a typed variable and declares it in a new group, which
 * does not refresh any shown text.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>Reads a map of variable names to starting values. The value's spelling decides the variable's kind.</summary>
internal sealed class VariablesGroupImporter : Importer<VariablesGroup>
{
    public override string Extension => ".variables.yaml";

    /// <summary>
    /// The order matters: whole numbers are tried before floats, so "3" becomes an int and "3.5" a
    /// float. Text that fits no earlier case stays a string.
    /// </summary>
    public static IVariable ReadVariable(ContentNode value) => value.Text switch
    {
        "true" or "false" => new BoolVariable { Value = value.AsBool() },
        var text when int.TryParse(text, out var whole) => new IntVariable { Value = whole },
        _ when value.TryFloat(out var number) => new FloatVariable { Value = number },
        var text => new StringVariable { Value = text },
    };

    protected override VariablesGroup Import(ImportContext context)
    {
        var group = context.Create<VariablesGroup>();
        foreach (var (name, value) in context.Node.Entries)
            group.Declare(name, ReadVariable(value));

        return group;
    }
}
