namespace Drasker.Game;

/// <summary>One gadget or star power. <see cref="Description"/> is a format key filled from <see cref="Params"/>.</summary>
public partial class Ability
{
    public string Name = "";
    public string Description = "";
    public string Icon = "";
    /// <summary>Placeholder values separated by commas, split without trimming.</summary>
    public string Params = "";

    /// <summary>The values for "{0}", "{1}"…; an empty <see cref="Params"/> gives none.</summary>
    public string[] GetParams() => Params.Length == 0 ? [] : Params.Split(',');

    /// <summary>
    /// The translated description with its placeholders filled and its plural forms picked; a table whose text
    /// asks for more values than the ability has still shows something readable.
    /// </summary>
    public string GetDescription() => Localization.TranslatePlural(Description, GetParams());
}
