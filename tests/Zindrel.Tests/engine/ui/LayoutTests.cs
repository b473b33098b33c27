namespace Zindrel.Tests;

public sealed class LayoutTests : ScreenFixture
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1080, 1706.67f, 720)]
    [InlineData(640, 640, 1280, 1280)]
    public void Anchors_follow_the_canvas_when_the_window_is_resized(float x, float y, float width, float height)
    {
        var frame = Root.AddChild("Frame");
        frame.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                OffsetMin = new(10),
                OffsetMax = new(-30),
            });
        var corner = frame.AddChild("Corner").Add(new UiRect
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            SizeDelta = new(100, 50),
            AnchoredPosition = new(-5),
        });
        Display.Resize(new(x, y));

        var half = new Vector2(width, height) / 2;
        Assert.InRange(Vector2.Distance(new Vector2(10) - half, frame.Get<UiRect>().OnCanvas.Min), 0, 0.01f);
        Assert.InRange(Vector2.Distance(half - new Vector2(135, 85), corner.OnCanvas.Min), 0, 0.01f);
    }

    [Fact]
    public void Graphics_are_drawn_in_hierarchy_order_and_take_on_masks_and_fading()
    {
        var window = Panel(Root, Vector2.Zero, new(100), "Window");
        window.Add(new Mask());
        window.Get<UiRect>().Opacity = 0.5f;
        Panel(Root, Vector2.Zero, new(10), "Top").Add(new Image());
        Panel(window, Vector2.Zero, new(400), "Inside").Add(new Image());
        window.Add(new Image());
        var items = new List<CanvasItem>();
        Canvas.Collect(items);

        Assert.Equal(
            [("Window", null, 0.5f), ("Inside", new Rect(new(-50), new(100)), 0.5f), ("Top", null, 1f)],
            items.Select(item => (item.Graphic.Object.Name, item.Clip, item.Tint.A)));
    }
}
