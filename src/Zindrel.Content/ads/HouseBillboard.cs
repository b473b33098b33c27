using Zindrel.Content.Screens;

namespace Zindrel.Content.Ads;

/// <summary>The native advertisement: a poster of 1.6 by 0.9 for a hoarding beside the road, read from -z.</summary>
public static class HouseBillboard
{
    /// <summary>How far each layer stands in front of the one before.</summary>
    private const float Lift = 0.006f;

    private static readonly Sprite Ground = SvgSprite.Of("billboard", 320, 180, """
        <rect width="320" height="180" fill="#e4e4e4"/>
        <path d="M160 80 60 0h60ZM160 80 200 0h60ZM160 80 320 10v50ZM160 80l160 30v60Z
        M160 80 0 10v50ZM160 80 0 110v60Z" fill="#fff"/>
        <rect y="132" width="320" height="48" fill="#8f8fa8"/>
        """);

    public static SceneObject Build()
    {
        var poster = Poster.All[Dice.Range(0, Poster.All.Count)];
        var board = new SceneObject("House billboard");

        // A child like the other layers: flat things keep their order only among those with the same parent.
        board.AddChild("Ground").Add(
            new SpriteRenderer { Sprite = Ground, Size = new Vector2(1.6f, 0.9f), Color = poster.Color.Lighter(0.2f) });

        AddPicture(poster.Pet, -0.54f, 0.02f, 0.4f);
        AddPicture(poster.Character, -0.05f, 0.11f, 0.6f);
        AddPicture(poster.Icon, 0.5f, 0.06f, 0.42f);
        AddText(poster.Headline, 0, -0.33f, 0.13f, Color.White);
        AddText("Ad", -0.69f, 0.37f, 0.09f, Palette.Yellow);
        return board;

        void AddPicture(Sprite sprite, float x, float y, float size) =>
            board.AddChild("Picture", new Vector3(x, y, -Lift))
                .Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size) });

        void AddText(string text, float x, float y, float size, Color color) =>
            board.AddChild("Text", new Vector3(x, y, -2 * Lift))
                .Add(new TextRenderer { Text = text, Size = size, Color = color, Outline = Palette.Ink });
    }
}
