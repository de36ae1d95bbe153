namespace Tollbridge.Tools;

/// <summary>Saves the contact sheets. FILTER is part of a name, or several with commas between.</summary>
public sealed class ModelsVerb : IVerb
{
    public string Usage => "models DIR [FILTER]";

    public int Run(Arguments arguments)
    {
        using var game = Driver.OfScene();
        return ContactSheet.Save(arguments[0], arguments.Optional(1) ?? "") ? 0 : 1;
    }
}
