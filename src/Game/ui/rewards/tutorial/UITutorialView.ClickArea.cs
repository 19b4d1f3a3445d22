namespace Rubblefoot.Game.UI;

public sealed partial class UITutorialView
{
    /// <summary>Darkens all but one control. The player taps a stand-in laid over it, which passes the tap on.</summary>
    private sealed class ClickAreaPanel : TutorialPanel
    {
        private const string ShapeAtlas = "Tutoriallmage";

        private Color maskOnColor, maskOffColor, blackOnColor, blackOffColor;
        private ClickArea? clickArea;
        private Button? reallyBtn;
        private Toggle? reallyTog;
        private LocationArrow[] arrows = [];

        private UITutorialComponents Widgets => view.components;
        private Picture blackImage => Widgets.blackImg;

        public override void Init(UITutorialView view, Node rootGo, UITutorialComponents components)
        {
            base.Init(view, rootGo, components);
            components.AddButtonListener(components.screenBtn, OnScreenClick);
            components.AddButtonListener(components.fakeBtn, OnFakeClick);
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
            SetLocation(UILocation.NONE, null);
            RemoveEffects();
        }

        public void Refresh(ClickArea step)
        {
            (clickArea, reallyBtn, reallyTog) = (step, null, null);
            HideButtons();
            if (step.ClickType == ClickType.SCREEN)
            {
                OnScreenClick();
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
            (step.ClickType is ClickType.BUTTON or ClickType.TOGGLE ? Widgets.fakeBtn : Widgets.screenBtn).Node.Active = true;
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
            foreach (var arrow in arrows)
            {
                if (arrow.location == location && control is RectNode target)
                    arrow.ShowAt(CenterOf(target) + new Vector2(clickArea!.OffsetX, clickArea.OffsetY));
                else
                    arrow.Hide();
            }
        }

        private void OnScreenClick()
        {
            Disarm();
            EndStep();
        }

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

        private void Disarm()
        {
            ShowWaiting(true);
            HideButtons();
            SetMaskEnable(false, null, null, null);
            SetLocation(UILocation.NONE, null);
        }

        private void HideButtons() => Widgets.fakeBtn.Node.Active = Widgets.screenBtn.Node.Active = false;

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

        public LocationArrow(Node arrow, UILocation side)
        {
            (rectTransform, location) = ((RectNode)arrow, side);
            Vector2 inwards = side switch
            {
                UILocation.UP => -Vector2.UnitY,
                UILocation.DOWN => Vector2.UnitY,
                UILocation.LEFT => Vector2.UnitX,
                _ => -Vector2.UnitX,
            };
            tween = ((RectNode)arrow.Find("Panel")!).TweenAnchoredPosition(inwards * Travel, 1)
                .Relative().Eased(Ease.Linear).Looped(Tween.Endless, LoopMode.Yoyo).Pause();
        }

        public UILocation location { get; }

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
