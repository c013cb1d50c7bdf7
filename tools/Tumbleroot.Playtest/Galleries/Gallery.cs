using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries;

/// <summary>A folder of pictures and sounds, and the means by which each <see cref="IGallerySheet"/> fills it.</summary>
public sealed class Gallery
{
    /// <summary>The yaw that turns a character, who faces +z, three-quarters towards the viewer.</summary>
    public const float FacingViewer = 205f;

    /// <summary>Degrees by which the gameplay camera looks down.</summary>
    public const float GamePitch = 46f;

    private const int WideWidth = 1280;
    private const int WideHeight = 720;
    private const int UprightWidth = 540;
    private const int UprightHeight = 960;

    private static readonly Color StudioFloor = Color.Hex(0x9DB58C);

    private readonly List<string> errors = [];
    private readonly string folder;
    private readonly Photographer photographer;
    private Session? session;
    private int files;

    private Gallery(string folder, Photographer photographer) => (this.folder, this.photographer) = (folder, photographer);

    /// <summary>Runs every sheet whose name has the word in it.</summary>
    public static Outcome Make(string folder, string word)
    {
        using var photographer = new Photographer();
        var gallery = new Gallery(folder, photographer);
        var sheets = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGallerySheet)))
            .Where(type => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);
        foreach (var sheet in sheets)
            gallery.Run(sheet);

        return new Outcome(gallery.files > 0, gallery.errors, new { gallery.files, errors = gallery.errors.Count });
    }

    /// <summary>Starts the game on a scene, in place of what ran before, and takes its first step.</summary>
    public Session Open(SceneDefinition scene, PackagedResources? resources = null, Machine? machine = null)
    {
        Close();
        session = new Session(scene, resources, machine);
        session.Step();
        return session;
    }

    /// <summary>A contact sheet of things on a plain floor, each labelled with its name and triangles.</summary>
    public void Models(
        string name, IEnumerable<Exhibit> exhibits, float yaw = 0f, float pitch = GamePitch, int columns = 5, int cellSize = 300,
        Color? floor = null)
    {
        var cells = new List<(string, Bitmap)>();
        foreach (var exhibit in exhibits)
        {
            var studio = Open(Studio.Set(floor ?? StudioFloor));
            var stand = Scene.Current.Add("Stand");
            stand.Rotation = Turn.Yaw(exhibit.Yaw ?? yaw);
            var shown = exhibit.Template.Create(stand);
            exhibit.SetUp?.Invoke(shown);
            studio.Step(Math.Max(GameTime.FramesIn(exhibit.Seconds), 1));

            Screen.Resize(cellSize, cellSize);
            var triangles = Studio.Triangles(shown);
            var label = triangles > 0 ? $"{exhibit.Name} · {triangles}" : exhibit.Name;
            cells.Add((label, photographer.Take(Studio.Frame(shown, exhibit.Frame, pitch))));
        }

        Close();
        ContactSheet.Save(cells, columns, cellSize, NewFile($"{name}.png"));
    }

    /// <summary>A contact sheet of sprites, each labelled with its name.</summary>
    public void Sprites(string name, IEnumerable<Sprite> sprites, int columns = 8, int cellSize = 180) =>
        ContactSheet.Save([.. sprites.Select(sprite => (sprite.Name, sprite.Paint()))], columns, cellSize, NewFile($"{name}.png"));

    /// <summary>What the player sees of the open scene.</summary>
    public void Picture(string name) => SavePicture(name, photographer.Take());

    /// <summary>The open scene from one of the <see cref="Viewpoints"/>, without the interface.</summary>
    public void Picture(string name, Viewpoint viewpoint) => SavePicture(name, photographer.Take(viewpoint));

    /// <summary>A rectangle of the open scene's map, from straight above.</summary>
    public void FromAbove(string name, Vector2 min, Vector2 max, int longerSide = 2000)
    {
        var size = max - min;
        var pixels = size * longerSide / MathF.Max(size.X, size.Y);
        Screen.Resize((int)pixels.X, (int)pixels.Y);
        Picture(name, Viewpoints.Above((min + max) / 2f, size));
        Screen.Resize(WideWidth, WideHeight);
    }

    /// <summary>What the player sees of the open scene, in an upright window and in a wide one.</summary>
    public void WideAndUpright(string name)
    {
        Screen.Resize(UprightWidth, UprightHeight);
        session?.Step();
        Picture($"{name}-upright");
        Screen.Resize(WideWidth, WideHeight);
        session?.Step();
        Picture($"{name}-wide");
    }

    public void Sound(string name, float[] samples) => Wav.Save(samples, Mixer.SampleRate, NewFile($"{name}.wav"));

    private void Run(Type sheet)
    {
        try
        {
            ((IGallerySheet)Activator.CreateInstance(sheet)!).Make(this);
        }
        catch (Exception error)
        {
            errors.Add($"{sheet.Name}: {error}");
        }

        Close();
    }

    private void Close()
    {
        session?.Dispose();
        errors.AddRange(session?.Machine.Errors ?? []);
        session?.Machine.Errors.Clear();
        session = null;
        Screen.Resize(WideWidth, WideHeight);
    }

    private void SavePicture(string name, Bitmap picture)
    {
        var counts = photographer.Renderer.Counts;
        Png.Save(picture, NewFile($"{name}.png", $"  ({counts.Triangles} triangles, {counts.DrawCalls} draw calls)"));
    }

    private string NewFile(string name, string note = "")
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Console.WriteLine(path + note);
        files++;
        return path;
    }
}
