namespace Scampion.Levels.Preview;

public static class PreviewCommand
{
    public static int Run(ToolArguments options, string levelsFolder, TextWriter output, TextWriter errors)
    {
        errors.WriteLine("preview: not built yet");
        return 1;
    }
}
