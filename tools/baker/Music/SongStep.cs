namespace Tonelane.Baker.Music;

/// <summary>Turns each score into its MP3 and its chart, and prints the figures that the catalogue is set by.</summary>
public sealed class SongStep : IBakeStep
{
    public string Name => "songs";

    public void Bake(Workshop workshop)
    {
        var content = new ContentFile(Path.Combine(workshop.Root, "settings.json"));

        // Every chart is checked before the slow recording starts.
        (Score Score, Chart Chart)[] songs =
        [
            .. from file in Directory.GetFiles(workshop.Asset("songs"), "*.score").Order()
               where workshop.Wants(Path.GetFileNameWithoutExtension(file))
               let score = ScoreReader.Read(workshop.Asset("songs/shared.patterns"), file)
               select (score, new Chart(score)),
        ];

        using var studio = new Studio();
        foreach ((Score score, Chart chart) in songs)
        {
            File.WriteAllBytes(workshop.Data($"Songs/{score.Name}.bin"), content.Encode(score, chart));
            studio.WriteMp3(Performance.Record(score, studio), workshop.Data($"Songs/{score.Name}.mp3"));
            double end = chart.Marks[^1].Seconds;
            Console.WriteLine($"  {score.Name}: {end:F0} s, {chart.Balls} balls, max score {chart.MaxScore}, {chart.Gold} gold");
        }
    }
}
