namespace Rubblefoot.Game.UI;

public sealed partial class UITutorialView
{
    /// <summary>
    /// Darkens all but one control. The player taps a stand-in laid over it, which passes the tap on; or, where any press will do, the
    /// first press anywhere ends the step and still reaches what it lands on.
    /// </summary>
    private sealed class ClickAreaPanel : TutorialPanel
    {
        private const string ShapeAtlas = "Tutoriallmage";

        private Color maskOnColor, maskOffColor, blackOnColor, blackOffColor;
        private ClickArea? clickArea;
        private Button? reallyBtn;
        private Toggle? reallyTog;
        private LocationArrow[] arrows = [];

        /// <summary>The pointer system whose presses the step waits for, while it waits for one anywhere.</summary>
        private PointerSystem? watched;

        private UITutorialComponents Widgets => view.components;
        private Picture blackImage => Widgets.blackImg;

        public override void Init(UITutorialView view, Node rootGo, UITutorialComponents components)
        {
            base.Init(view, rootGo, components);
            components.AddButtonListener(components.fakeBtn, OnFakeClick);
            (components.elsewhere.Get<PointerTriggers>() ?? components.elsewhere.Add<PointerTriggers>())
                .Listen(PointerAction.Click, _ => OnElsewhereClick());
            components.blackRT.Size = components.rootRT.Size;
            (maskOnColor, maskOffColor) = (Color.White, Color.White with { A = 0 });
            (blackOnColor, blackOffColor) = (blackImage.Color, blackImage.Color with { A = 0 });
            arrows =
            [
                new(components.upArrow, UILocation.UP), new(components.downArrow, UILocation.DOWN),
                new(components.leftArrow, UILocation.LEFT), new(components.rightArrow, UILocation.RIGHT),
            ];
            Disarm();
        }

        public override void Clean()
        {
            (clickArea, reallyBtn, reallyTog) = (null, null, null);
            HideButtons();
            WatchPresses(false);
            SetLocation(UILocation.NONE, null);
            RemoveEffects();
        }

        public void Refresh(ClickArea step)
        {
            (clickArea, reallyBtn, reallyTog) = (step, null, null);
            HideButtons();
            if (step.ClickType == ClickType.SCREEN)
            {
                Disarm();
                EndStep();
                return;
            }

            // Closed screens stay in the scene; pointing at one would ask for a tap on nothing.
            if (string.IsNullOrEmpty(step.ControlPath) || Scene.Find(step.ControlPath) is not { ActiveInHierarchy: true } control)
            {
                Runner.EndTutorial(false, "Find Control Failed");
                return;
            }

            ShowWaiting(false);
            reallyBtn = step.ClickType == ClickType.BUTTON ? control.Get<Button>() : null;
            reallyTog = step.ClickType == ClickType.TOGGLE ? control.Get<Toggle>() : null;
            bool leadsToControl = step.ClickType is ClickType.BUTTON or ClickType.TOGGLE;
            Widgets.fakeBtn.Node.Active = Widgets.elsewhere.Active = leadsToControl;
            Widgets.anywhere.Active = !leadsToControl;
            // Any press will do, so none is the wrong one: the dark points the way and lets the player press on with what they do.
            view.components.shield.TakesPointer = blackImage.TakesPointer = leadsToControl;
            WatchPresses(!leadsToControl);
            Layout.Flush();
            SetMaskEnable(step.Focus, step.MaskRes, step.MaskEffect, control);
            SetLocation(step.UILocation, control);
        }

        private void SetMaskEnable(bool value, string? maskRes, string? maskEffect, Node? control)
        {
            var resources = ResourceManager.GetInstance();
            if (control is RectNode target)
            {
                LayOver(target, Widgets.maskRT);
                LayOver(target, Widgets.fakeBtnRT);
                // The dark hangs from the hole, so it moves the other way to stay on the screen.
                Widgets.blackRT.AnchoredPosition = -CenterOf(target);
                if (!string.IsNullOrEmpty(maskEffect) && resources.LoadAssets<Template>(maskEffect)?.Instantiate(Widgets.effectPanel) is RectNode effect)
                    LayOver(target, effect);
            }

            Widgets.maskImg.Sprite = value && !string.IsNullOrEmpty(maskRes) ? resources.LoadSpriteImage(ShapeAtlas, maskRes) : null;
            (Widgets.maskImg.Color, blackImage.Color) = value ? (maskOnColor, blackOnColor) : (maskOffColor, blackOffColor);
            if (!value && string.IsNullOrEmpty(maskEffect))
                RemoveEffects();
        }

        private void SetLocation(UILocation location, Node? control)
        {
            var (chosen, place) = location != UILocation.NONE && control is RectNode target ? ClearPlace(location, target) : (null, default);
            foreach (var arrow in arrows)
            {
                if (arrow == chosen)
                    arrow.ShowAt(place);
                else
                    arrow.Hide();
            }
        }

        /// <summary>Between the control's edge and an arrow's tip at the end of its bounce, where the step gives no place on that side.</summary>
        private const float ArrowGap = 15;

        /// <summary>
        /// The step's own arrow and place if its bounce passes over no text, or else the nearest place along the same side, still pointing
        /// at the control, from which it does; then the other sides, at the step's distance from the control; and where there is no such
        /// place, the one that hides least. The step's place was chosen on one layout, and a row's level or price may stand elsewhere
        /// in another language, at another size or at another moment.
        /// </summary>
        private (LocationArrow, Vector2) ClearPlace(UILocation location, RectNode target)
        {
            var own = new Vector2(clickArea!.OffsetX, clickArea.OffsetY);
            var sides = arrows.Where(arrow => arrow.location == location).Concat(arrows.Where(arrow => arrow.location != location)).ToList();
            var screen = new Rect(Vector2.Zero, Screen.Size);
            (LocationArrow, Vector2) best = default;
            // A letter's room around each text first, where there is any, and then just the texts.
            foreach (float margin in (ReadOnlySpan<float>)[1, 0])
            {
                var texts = ReadableTexts.OnShow(label => label.Node.IsWithin(target), view.UIPanelGameObject, margin);
                float least = float.MaxValue;
                foreach (var arrow in sides)
                {
                    Vector2 away = -arrow.Inwards, along = new(MathF.Abs(away.Y), MathF.Abs(away.X));
                    Vector2 place = CenterOf(target)
                        + (arrow.location == location ? own : away * (Vector2.Dot(Vector2.Abs(away), target.Size) / 2 + ArrowGap));
                    // The tip stays over the middle three quarters of the control.
                    foreach (float shift in Slides(Vector2.Dot(along, target.Size) * 3 / 8))
                    {
                        var candidate = place + along * shift;
                        var reach = arrow.ReachAt(candidate);
                        // An arrow off the screen points from nowhere that the player sees; the step's own side may touch its edge.
                        bool onScreen = screen.Contains(reach.Min) && screen.Contains(reach.Max - Vector2.One);
                        if (arrow.location != location && !onScreen)
                            continue;
                        float hidden = texts.Sum(text => text.Box.Intersect(reach) is { Width: > 0, Height: > 0 } overlap ? overlap.Width * overlap.Height : 0);
                        if (hidden < least)
                            (best, least) = ((arrow, candidate), hidden);
                        if (hidden == 0)
                            return best;
                    }
                }
            }
            return best;

            static IEnumerable<float> Slides(float most)
            {
                yield return 0;
                for (float step = most / 6, shift = step; shift <= most + 0.01f; shift += step)
                {
                    yield return -shift;
                    yield return shift;
                }
            }
        }

        private void WatchPresses(bool watch)
        {
            watched?.Pressing -= OnPressAnywhere;
            watched = watch ? PointerSystem.Current : null;
            watched?.Pressing += OnPressAnywhere;
        }

        /// <summary>
        /// A press made before the player could see the step goes on to what it lands on, and the step waits for one made after. The
        /// press that ends the step keeps its way to the control beneath, so nothing takes presses between this step and the next.
        /// </summary>
        private void OnPressAnywhere(PointerEvent pointer)
        {
            if (watched?.IsGuarded(view.UIPanelGameObject, pointer.PressWasHeld, pointer.PressMadeAt) != false)
                return;
            WatchPresses(false);
            Disarm(waiting: false);
            EndStep();
        }

        /// <summary>
        /// A press beside the lit control, as on a button that the dark hides, would otherwise do nothing without a word; the player is
        /// told that the lesson waits for the lit one.
        /// </summary>
        private static void OnElsewhereClick() => UICommonTools.ShowCommonTips(Localization.GetInstance().Format("tutorial_tap_lit"));

        private void OnFakeClick()
        {
            Disarm();
            if ((reallyBtn ?? (ClickControl?)reallyTog) is not { } control)
            {
                Runner.EndTutorial(false, "Find Really Button Failed");
                return;
            }
            control.Click();
            EndStep();
        }

        private void EndStep()
        {
            if (clickArea is { NextId: TutorialHelp.__END_STEP__ })
                Runner.EndTutorial(true, "");
            else if (clickArea is not null)
                GameCoroutineUtil.Instance.StartTask(GoOnAfter(clickArea.WaitTime));
        }

        private IEnumerator<Wait> GoOnAfter(float seconds)
        {
            yield return Wait.Seconds(seconds);
            if (clickArea is not null)
                Runner.ToNextStep(clickArea.NextId);
        }

        private void Disarm(bool waiting = true)
        {
            ShowWaiting(waiting);
            HideButtons();
            SetMaskEnable(false, null, null, null);
            SetLocation(UILocation.NONE, null);
        }

        private void HideButtons() =>
            Widgets.fakeBtn.Node.Active = Widgets.anywhere.Active = Widgets.elsewhere.Active = false;

        private void RemoveEffects()
        {
            foreach (var effect in Widgets.effectPanel.Children)
                effect.Destroy();
        }

        private void LayOver(RectNode control, RectNode cover) =>
            (cover.Pivot, cover.AnchoredPosition, cover.Size) = (control.Pivot, PivotOf(control), control.Size);

        private Vector2 PivotOf(RectNode control)
        {
            var camera = UIManager.GetInstance().UICamera;
            return Widgets.rootRT.ScreenToLocal(camera.WorldToScreen(control.Position).XY, camera);
        }

        private Vector2 CenterOf(RectNode control) => PivotOf(control) + control.LocalRect.Center;
    }

    /// <summary>The arrow on one side of the control, which bounces towards it.</summary>
    private sealed class LocationArrow
    {
        private const float Travel = 50;

        private readonly RectNode rectTransform;
        private readonly Tween tween;

        /// <summary>Where the picture rests before its bounce.</summary>
        private readonly Vector2 rest;

        public LocationArrow(Node arrow, UILocation side)
        {
            (rectTransform, location) = ((RectNode)arrow, side);
            Inwards = side switch
            {
                UILocation.UP => -Vector2.UnitY,
                UILocation.DOWN => Vector2.UnitY,
                UILocation.LEFT => Vector2.UnitX,
                _ => -Vector2.UnitX,
            };
            var panel = (RectNode)arrow.Find("Panel")!;
            rest = panel.AnchoredPosition;
            tween = panel.TweenAnchoredPosition(Inwards * Travel, 1)
                .Relative().Eased(Ease.Linear).Looped(Tween.Endless, LoopMode.Yoyo).Pause();
        }

        public UILocation location { get; }

        /// <summary>The way that the bounce goes, towards the control.</summary>
        public Vector2 Inwards { get; }

        /// <summary>The screen box that the arrow sweeps through as it bounces, were it shown at the position.</summary>
        public Rect ReachAt(Vector2 position)
        {
            var panel = (RectNode)rectTransform.Find("Panel")!;
            var (shown, at) = (rectTransform.Active, rectTransform.AnchoredPosition);
            (rectTransform.AnchoredPosition, rectTransform.Active) = (position, true);
            Layout.Flush();
            Rect bounds = panel.ScreenBounds;
            float scale = panel.Size.X > 0 ? bounds.Width / panel.Size.X : 1;
            (rectTransform.AnchoredPosition, rectTransform.Active) = (at, shown);
            // The bounce has carried the picture some way towards the control; the box covers the whole way from its rest.
            Vector2 carried = (panel.AnchoredPosition - rest) * scale, travel = Vector2.Abs(Inwards) * Travel * scale;
            return new Rect(bounds.Min - carried - Vector2.Max(-Inwards, Vector2.Zero) * Travel * scale, bounds.Size + travel);
        }

        public void ShowAt(Vector2 position)
        {
            (rectTransform.AnchoredPosition, rectTransform.Active) = (position, true);
            tween.Play();
        }

        public void Hide()
        {
            rectTransform.Active = false;
            tween.Pause();
        }
    }
}
