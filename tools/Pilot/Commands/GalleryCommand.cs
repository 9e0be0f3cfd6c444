/*
 * Stages each chosen picture in a Pilot of its own and gathers the faults of all, so one bad
 * picture does not hide the next. A stage takes its pictures through the pilot's Snapped callback,
 * which saves the image and then checks the screen.
 */
namespace IronCup.Piloting;

/// <summary>Takes every <see cref="PictureAttribute"/>'s picture and fails on whatever is wrong in one.</summary>
internal static class GalleryCommand
{
    [Command("gallery", "DIR [--only PREFIX,PREFIX]")]
    private static int Run(Arguments arguments)
    {
        var folder = arguments.Words is [var word] ? word : throw new PilotException("gallery needs a folder.");
        // With --only Menu,Card a picture is kept if its name begins with either.
        var prefixes = arguments.Text("only")?.Split(',') ?? [""];
        var entries = EntryAttribute.Find<PictureAttribute, Action<Pilot>>().Values
            .Where(each => prefixes.Any(each.Entry.Name.StartsWith)).ToList();
        if (entries.Count == 0)
            throw new PilotException("No picture's name begins that way.");

        var (pictures, faults) = (0, 0);
        foreach (var (entry, stage) in entries)
        {
            using var pilot = new Pilot(arguments.Options with { Developer = entry.Developer });
            // Tells whether the stage took any picture itself; if not, one is taken afterwards
            // under the entry's own name.
            var before = pictures;
            pilot.Snapped = name =>
            {
                // Saved before the checks, so that a faulty picture can be looked at.
                pilot.Shot(Path.Combine(folder, $"{name}.png"));
                pictures++;
                foreach (var fault in pilot.Blemishes().Concat(pilot.TakeErrors()))
                    Complain(name, fault);
            };

            try
            {
                stage(pilot);
                if (pictures == before)
                    pilot.Snap(entry.Name);
            }
            catch (PilotException failure)
            {
                // Ends this entry alone; pictures that it had already taken stay counted.
                Complain(entry.Name, failure.Message);
            }
        }

        Arguments.Report(new { pictures, faults });
        return faults == 0 ? 0 : 1;

        void Complain(string picture, string fault)
        {
            Console.Error.WriteLine($"{picture}: {fault}");
            faults++;
        }
    }
}
