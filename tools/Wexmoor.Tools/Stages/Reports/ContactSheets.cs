/*
 * Saves PNG sheets of starting boards, up to 32 to a sheet. One headless game serves all stages in
 * turn: each is begun with the same seed, run until it rests and captured, and two strips of the
 * shot are copied into its place on the sheet.
 */
using SkiaSharp;

namespace Wexmoor.Tools;

/// <summary>Pictures of many starting boards, each under its top bar, as the game shows them.</summary>
static class ContactSheets
{
    const int Columns = 8, Rows = 4;
    const float Scale = 1 / 3f;

    /// <summary>By then the bars have slid in and the gravity arrows have faded.</summary>
    const float SecondsToRest = 5;

    /// <summary>
    /// Both strips are 720 wide, so they stack into one tile of 720 by 910; what lies between them
    /// on the screen is left out.
    /// </summary>
    static readonly SKRect TopBar = SKRect.Create(0, 76, 720, 190), Field = SKRect.Create(0, 330, 720, 720);

    public static void Draw(IEnumerable<int> stages, string folder)
    {
        using var game = HeadlessGame.Start(cleared: Campaign.LastStage);
        var (width, height) = (Field.Width, TopBar.Height + Field.Height);
        foreach (var numbers in stages.Chunk(Columns * Rows))
        {
            // Rounds up, so 9 stages get two rows.
            var rows = (numbers.Length + Columns - 1) / Columns;
            using var sheet = SKSurface.Create(new SKImageInfo((int)(Columns * width * Scale), (int)(rows * height * Scale)));
            // From here on places are given in screen units: tile 9 goes to (720, 910) and lands
            // at a third of that.
            sheet.Canvas.Scale(Scale);
            foreach (var (place, number) in numbers.Index())
            {
                new BoardDriver(game).Begin(number, () => DataManager.LoadStageForPlay(number), seed: 1);
                game.Run(SecondsToRest);
                using var shot = Screenshot.Take();
                var (x, y) = (place % Columns * width, place / Columns * height);
                var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
                sheet.Canvas.DrawImage(shot, TopBar, SKRect.Create(new SKPoint(x, y), TopBar.Size), sampling);
                sheet.Canvas.DrawImage(shot, Field, SKRect.Create(new SKPoint(x, y + TopBar.Height), Field.Size), sampling);
            }
            using var picture = sheet.Snapshot();
            var file = Path.Combine(folder, $"stages-{numbers[0]:000}-{numbers[^1]:000}.png");
            Screenshot.Save(picture, file);
            Console.Error.WriteLine(file);
        }
    }
}
