using System.Diagnostics.CodeAnalysis;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>Gives sprites their health bars and shows the damage numbers, which it pools.</summary>
public sealed class HUDManager : SingletonObject<HUDManager>, IChangeUser
{
    /// <summary>From a sprite's mount up to its damage numbers, clear of the health bar.</summary>
    private const float NumberLift = 0.85f;

    /// <summary>
    /// Idle damage numbers kept for the next blows: more than a late team has in the air at once in an ordinary hour. A rarer burst
    /// builds more and lets them go, so that the pool does not keep what the biggest burst of a week took.
    /// </summary>
    public const int MostPooledNumbers = 40;

    private readonly Dictionary<HUDType, string> m_HUDPrefabNameDic = [];
    private readonly Dictionary<string, Template> m_HUDGameObjectDic = [];
    private readonly Dictionary<HUDType, string> m_HUDMountIndexDic = [];
    private readonly Queue<HUDIconText> m_IconTextHudViewQueue = new();
    private readonly Dictionary<int, List<HUDBase>> m_spriteID2HUDList = [];
    private bool m_alreadyInit;

    public HUDManager() => Init();

    public void Init()
    {
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        m_HUDPrefabNameDic[HUDType.FloatDamageNumber] = "HUD_IconAndText";
        m_HUDPrefabNameDic[HUDType.HealthPoint] = "HUD_HpBar";
        m_HUDMountIndexDic[HUDType.FloatDamageNumber] = m_HUDMountIndexDic[HUDType.HealthPoint] = "top";

        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener<int, OperationData, bool>(ENUM_MSG_TYPE.MSG_HUD_ON_CAUSING_DAMAGE, OnCausingDamage);
        bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_SPRITE_CREATED, OnSpriteCreatedCB);
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_REMOVED, OnSpriteDeadCB);
        bus.AddEventListener<int>(ENUM_MSG_TYPE.MSG_SPRITE_HP_CHANGED, OnSpriteHpChangedCB);
    }

    /// <summary>Forgets the pooled damage numbers.</summary>
    public void Release() => m_IconTextHudViewQueue.Clear();

    public void ChangeUser() => Release();

    public void Update() { }

    public void OnLocalizationLuanguageChanged() { }

    /// <summary>The name of the sprite's node at which that kind of element is placed.</summary>
    public string? GetHUDDefaultMount(HUDType hudType) => m_HUDMountIndexDic.GetValueOrDefault(hudType);

    public Node? GetHUDGameObject(HUDType hudType, Node? parent)
    {
        if (!m_HUDPrefabNameDic.TryGetValue(hudType, out string? name))
            return null;
        if ((m_HUDGameObjectDic.GetValueOrDefault(name) ?? ResourceManager.GetInstance().LoadAssets<Template>(name)) is not { } template)
            return null;
        m_HUDGameObjectDic[name] = template;
        var go = template.Instantiate(parent);
        go.LocalPosition = Vector3.Zero;
        return go;
    }

    public HUDIconText GetHUDIconText()
    {
        if (m_IconTextHudViewQueue.TryDequeue(out var view))
            return view;
        view = new HUDIconText { hudModel = new HUDModelBase(HUDType.FloatDamageNumber) };
        view.Init(GetHUDGameObject(HUDType.FloatDamageNumber, null));
        return view;
    }

    /// <summary>The element joins the pool once it has hidden, or goes if the pool is full.</summary>
    public void RecycleHUDIconText(HUDIconText hudView)
    {
        hudView.hudModel?.Release();
        hudView.hudModel?.OnHideCallback = () =>
        {
            if (m_IconTextHudViewQueue.Count < MostPooledNumbers)
                m_IconTextHudViewQueue.Enqueue(hudView);
            else
                hudView.hudGameObject?.Destroy();
        };
    }

    /// <summary>A blank model: the very one of the sprite's element of that kind, when it has one.</summary>
    public T GetHUDModel<T>(int spriteID, HUDType hudType) where T : HUDModelBase, new()
    {
        var model = Find(spriteID, hudType)?.hudModel as T ?? new T();
        model.Release();
        (model.spriteID, model.hudType) = (spriteID, hudType);
        return model;
    }

    public T CreatOrRefreshHUD_FollowSprite<T>(HUDModelBase hudModel) where T : HUDBase, new()
    {
        if (Find(hudModel.spriteID, hudModel.hudType) is not T view)
        {
            var sprite = hudModel.baseSprite ?? throw new ArgumentException("The model follows no sprite.", nameof(hudModel));
            var go = GetHUDGameObject(HUDType.HealthPoint, sprite.SpriteTransform);
            go?.LocalPosition = GetSpriteDummyPos(sprite, HUDType.HealthPoint, localPos: true);
            view = new T();
            view.Init(go);
            m_spriteID2HUDList.GetOrAdd(hudModel.spriteID).Add(view);
        }
        view.Refresh(hudModel);
        return view;
    }

    public void DispatchHUDMSG(bool isOpen, HUDModelBase hudModel, HUDBase? hudView)
    {
        if (isOpen && hudModel.hudType == HUDType.HealthPoint)
            CreatOrRefreshHUD_FollowSprite<HUDHealthPoint>(hudModel);
        else if (isOpen && hudModel.hudType == HUDType.FloatDamageNumber)
            hudView?.Refresh(hudModel);
        else if (!isOpen && hudView is not null)
            hudView.Hide();
        else if (!isOpen && hudModel.baseSprite is not null)
            HideHUDView(hudModel.spriteID, hudModel.hudType);
    }

    /// <param name="hudType"><see cref="HUDType.None"/> hides all of the sprite's elements.</param>
    public void HideHUDView(int spriteId, HUDType hudType)
    {
        foreach (var view in m_spriteID2HUDList.GetValueOrDefault(spriteId) ?? [])
        {
            if (hudType == HUDType.None || view.hudModel?.hudType == hudType)
                view.OnHide();
        }
    }

    public bool GetSprite(int spriteID, [NotNullWhen(true)] out BaseSprite? sprite) =>
        (sprite = GameServer.GetInstance().SpriteHelper?.GetSprite(spriteID)) is not null;

    /// <summary>The place of the sprite's mount; without one, the sprite's centre in the world.</summary>
    public Vector3 GetSpriteDummyPos(BaseSprite sprite, HUDType type, bool localPos) =>
        TransformHelper.GetChild(sprite.SpriteTransform, GetHUDDefaultMount(type)) is { } mount
            ? localPos ? mount.LocalPosition : mount.Position
            : sprite.GetCenterPosition();

    private HUDBase? Find(int spriteID, HUDType hudType) =>
        m_spriteID2HUDList.GetValueOrDefault(spriteID)?.Find(view => view.hudModel?.hudType == hudType);

    private void OnCausingDamage(int spriteID, OperationData damage, bool isCritical)
    {
        if (damage.number <= 0)
            return;
        var view = GetHUDIconText();
        var model = view.hudModel!;
        model.Release();
        if (GetSprite(spriteID, out var sprite))
            model.position = GetSpriteDummyPos(sprite, HUDType.FloatDamageNumber, localPos: false);
        model.position.Y += NumberLift;
        (model.hudType, model.operationData_1, model.bool_1) = (HUDType.FloatDamageNumber, damage, isCritical);
        DispatchHUDMSG(true, model, view);
    }

    private void OnSpriteCreatedCB(int spriteID, int spriteType)
    {
        if (GetSprite(spriteID, out var sprite) && (spriteType == SPRITE_TYPE_BIOLOGY_ROLE || HUDHealthPoint.IsBoss(sprite)))
            ShowHealth(sprite, OperationData.One);
    }

    private void OnSpriteHpChangedCB(int spriteID)
    {
        if (GetSprite(spriteID, out var sprite) && sprite.SpriteType is SPRITE_TYPE_BIOLOGY_ROLE or SPRITE_TYPE_BIOLOGY_ENEMY_NOMAL)
            ShowHealth(sprite, sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP] / sprite.SpriteProperties[COMBAT_ATTRIBUTE_HP_MAX]);
    }

    private void OnSpriteDeadCB(int spriteID)
    {
        // The entry goes too: a level that loops all night hands out ever new ids.
        if (m_spriteID2HUDList.Remove(spriteID, out var views))
            views.ForEach(view => view.OnDestroy());
    }

    private void ShowHealth(BaseSprite sprite, OperationData share)
    {
        var model = GetHUDModel<HUDModelBase>(sprite.SpriteID, HUDType.HealthPoint);
        (model.baseSprite, model.int_1, model.operationData_1) = (sprite, sprite.SpriteType, share);
        DispatchHUDMSG(true, model, null);
    }
}
