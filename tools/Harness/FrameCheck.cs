using Rubblefoot.Content;
using static Rubblefoot.Game.Data.GameConstants;
using static Rubblefoot.Game.Fighters.SpriteStateConstants;

namespace Rubblefoot.Harness;

/// <summary>
/// Looks over the battle for a fighter that a player would see cut off, standing where there is no street, or hidden, and for a damage
/// number or a boss's bar that the top bar, the stage's title or a side button hides. Ask it frame after frame, since a plane that flies
/// in under a side button is there only for a moment.
/// </summary>
public static class FrameCheck
{
    /// <summary>World units that a box may stick out, about the width of its outline.</summary>
    private const float Slack = 0.06f;

    /// <summary>The side features' buttons, which stand over the sky.</summary>
    private const string Entrances = "UISystemEntrancesView/Content";

    private const string SkillBar = "UISkillView/Bar";

    /// <summary>What is wrong with the hero, the partners and the planes in the frame just run. Figures follow a semicolon.</summary>
    public static List<string> Faults()
    {
        if (GameServer.GetInstance().SpriteHelper is not SpriteManager sprites || Camera.Main is not { } camera)
            return [];
        Layout.Flush();
        var view = camera.WorldRect;
        float streetBottom = SkillBarTop(camera) ?? view.Bottom;
        var buttons = EntranceButtons();
        List<string> faults = [];
        foreach (var sprite in sprites.GetAllSprites())
        {
            if (sprite.IsDying || sprite.Border.box is not { IsRunning: true } box)
                continue;
            var bounds = box.Bounds;
            string name = $"{sprite.SpriteGameObject.Name} ({sprite.TableId})";
            // A plane that flies in from beyond the edge of the picture is seen all the way; a partner walking in is not yet in place.
            if (sprite.SpriteType == SPRITE_TYPE_BIOLOGY_PLANE)
            {
                var onScreen = Rect.Between(camera.WorldToScreen(bounds.Min.WithZ(0)).XY, camera.WorldToScreen(bounds.Max.WithZ(0)).XY);
                foreach (var (button, _) in buttons.Where(button => button.At.Overlaps(onScreen)))
                    faults.Add($"{name} flies under {button}; from x {bounds.Left:0.00} to {bounds.Right:0.00}, y {bounds.Bottom:0.00} to {bounds.Top:0.00}");
            }
            else if (sprite is TeamSprite && sprite.StateMachine?.CurrentState?.StateID == StateID_Playing)
            {
                if (bounds.Left < view.Left - Slack || bounds.Right > view.Right + Slack)
                    faults.Add($"{name} sticks out of the view; from x {bounds.Left:0.00} to {bounds.Right:0.00} of {view.Left:0.00} to {view.Right:0.00}");
                float feet = sprite.SpriteTransform.Position.Y;
                if (feet > FieldLayout.GroundY + Slack || feet < streetBottom - Slack)
                    faults.Add($"{name} stands off the street; at y {feet:0.00}, the street from {FieldLayout.GroundY} down to {streetBottom:0.00}");
            }
        }
        faults.AddRange(Covered(camera));
        return faults;
    }

    /// <summary>The damage numbers on show and the bosses' bars that lie under a part of the screen that stands over the battle.</summary>
    private static IEnumerable<string> Covered(Camera camera)
    {
        var covers = OverBattle.Covers(camera);
        var numbers = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<NumberCrowd>())
            .Where(number => number.IsRunning && number.text is { Enabled: true, Text: not "" })
            .Select(number => (What: $"damage number {number.text.Text}",
                Box: Rect.Around(number.text.Node.Position.XY, number.text.TextSize / Sprite.UnitsPerWorldUnit)));
        var bars = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<ClearOfCovers>()).Where(bar => bar.IsRunning)
            .Select(bar => (What: $"{bar.Node.Path}", Box: Rect.Around(bar.Node.Position.XY + bar.Offset * bar.Node.WorldScale.XY,
                bar.Extent * Vector2.Abs(bar.Node.WorldScale.XY))));
        foreach (var (what, box) in numbers.Concat(bars))
        {
            if (covers.Any(cover => cover.Overlaps(box)))
                yield return $"{what} lies under the screen; from x {box.Left:0.00} to {box.Right:0.00}, y {box.Bottom:0.00} to {box.Top:0.00}";
        }
    }

    /// <summary>Where the skill bar begins to cover the street, in world units.</summary>
    private static float? SkillBarTop(Camera camera) =>
        NodePath.Matches(SkillBar).FirstOrDefault() is RectNode { ActiveInHierarchy: true } bar
            ? camera.ScreenToWorld(new Vector3(0, bar.ScreenBounds.Top, 0)).Y
            : null;

    private static List<(string Name, Rect At)> EntranceButtons() =>
        NodePath.Matches(Entrances).FirstOrDefault() is { ActiveInHierarchy: true } content
            ? [.. content.GetAllBelow<Button>().Where(button => button.IsRunning && button.Node is RectNode)
                .Select(button => (button.Node.Name, ((RectNode)button.Node).ScreenBounds))]
            : [];
}
