namespace Rubblefoot.Game.UI;

/// <summary>Shows the tutorial's pages and guided taps above everything else, and tells the runner when each is done.</summary>
public sealed partial class UITutorialView : UIBaseView<UITutorialComponents>
{
    private readonly ImageTextPanel imageTextPanel = new();
    private readonly ClickAreaPanel clickAreaPanel = new();

    /// <summary>How strongly the shield shows while the tutorial waits between steps; the layout gives it.</summary>
    private float m_waitingAlpha;

    public UITutorialPresenter presenter { get; private set; } = null!;
    public UITutorialComponents components => m_components;

    /// <summary>
    /// Only a press on the lesson itself asks for its next page. One that a press elsewhere brings, as when a dig or an upgrade
    /// finishes a quest, comes while the player is still busy with what they pressed.
    /// </summary>
    public override bool IsAskedBy(Node clicked) => clicked.IsWithin(UIPanelGameObject);

    public void Refresh(UITutorialModel? model)
    {
        if (model is null)
        {
            Logger.LogError("UITutorialModel is null");
            return;
        }

        // A line that does not stop play leaves the game beside it to the player, who may well be pressing there as it comes.
        bool modal = model.tutorialStep is not ImageText { IsPause: false };
        components.shield.TakesPointer = modal;
        components.pageVeil.Node.Active = modal;
        imageTextPanel.SetActive(model.contentType == ContentType.IMAGE_TEXT);
        clickAreaPanel.SetActive(model.contentType == ContentType.CLICK_AREA);
        if (model.contentType == ContentType.IMAGE_TEXT)
            imageTextPanel.Refresh((ImageText)model.tutorialStep);
        else if (model.contentType == ContentType.CLICK_AREA)
            clickAreaPanel.Refresh((ClickArea)model.tutorialStep);
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Debug;
        presenter = Present<UITutorialPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_waitingAlpha = components.shield.Alpha;
        imageTextPanel.Init(this, components.imageTextGo, components);
        clickAreaPanel.Init(this, components.clickAreaGo, components);
    }

    protected override void OnCloseFunction()
    {
        imageTextPanel.Clean();
        clickAreaPanel.Clean();
    }

    /// <summary>The part of the overlay that shows one kind of step.</summary>
    private abstract class TutorialPanel
    {
        protected static Tutorial Runner => Tutorial.GetInstance();

        protected UITutorialView view { get; private set; } = null!;
        protected Node rootGameObject { get; private set; } = null!;
        protected RectNode rootTransform => (RectNode)rootGameObject;

        public virtual void Init(UITutorialView view, Node rootGo, UITutorialComponents components) =>
            (this.view, rootGameObject) = (view, rootGo);

        public virtual void Clean() { }

        public void SetActive(bool active) => rootGameObject.Active = active;

        /// <summary>Whether the overlay shows that it holds the screen between two steps, which it does by taking every tap.</summary>
        protected void ShowWaiting(bool waiting)
        {
            view.components.shield.Alpha = waiting ? view.m_waitingAlpha : 0;
            if (waiting)
                view.components.shield.TakesPointer = true;
        }
    }

    /// <summary>A page of text with a button that turns it.</summary>
    private sealed class ImageTextPanel : TutorialPanel
    {
        private ImageText? imageText;

        public override void Init(UITutorialView view, Node rootGo, UITutorialComponents components)
        {
            base.Init(view, rootGo, components);
            components.AddButtonListener(components.nextBtn, OnNextClick);
        }

        public override void Clean() => imageText = null;

        public void Refresh(ImageText page)
        {
            imageText = page;
            ShowWaiting(false);
            view.components.pageText.Text = string.IsNullOrEmpty(page.PageTextKey) ? "" : Localization.GetInstance().Format(page.PageTextKey);
        }

        private void OnNextClick()
        {
            if (imageText is { NextId: TutorialHelp.__END_STEP__ })
                Runner.EndTutorial(true, "");
            else if (imageText is not null)
                Runner.ToNextStep(imageText.NextId);
        }
    }
}
