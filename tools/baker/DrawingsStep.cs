namespace Tonelane.Baker;

/// <summary>
/// Renders the SVG drawings at their own pixel size. A file whose name starts with "_" is not a picture: it holds paints and
/// shapes that its neighbours take in with <c>xi:include</c>.
/// </summary>
public sealed class DrawingsStep : IBakeStep
{
    private const string OpaqueFolder = "Backgrounds";
    private const string JpegQuality = "90";
    private static readonly string[] Folders = ["UI", OpaqueFolder, "Road", "Effects"];

    public string Name => "drawings";

    public void Bake(Workshop workshop)
    {
        string sources = workshop.Asset("Textures");
        IEnumerable<string> drawings = Folders
            .Select(folder => Path.Combine(sources, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .Select(file => Path.GetRelativePath(sources, file))
            .Where(workshop.Wants);

        Parallel.ForEach(drawings, drawing =>
        {
            string source = Path.Combine(sources, drawing);
            string target = workshop.Data(Path.Combine("Textures", drawing));
            if (drawing.StartsWith(OpaqueFolder, StringComparison.Ordinal))
            {
                RenderJpeg(source, Path.ChangeExtension(target, ".jpg"));
            }
            else
            {
                string png = Path.ChangeExtension(target, ".png");
                RenderPng(source, png);
                // Without -nx, plain sprites would become palette or grey pictures; every sprite stays 8-bit colour.
                Workshop.Run("optipng", "-quiet", "-o2", "-nx", "-strip", "all", png);
            }
        });
    }

    private static void RenderPng(string source, string target) => Workshop.Run("rsvg-convert", "--output", target, source);

    private static void RenderJpeg(string source, string target)
    {
        string lossless = Path.GetTempFileName();
        try
        {
            RenderPng(source, lossless);
            // Colour is kept at full resolution: subsampling smears thin neon lines.
            Workshop.Run("convert", $"png:{lossless}", "-strip", "-sampling-factor", "1x1", "-quality", JpegQuality, target);
        }
        finally
        {
            File.Delete(lossless);
        }
    }
}
