namespace Rubblefoot.Game.UI;

public sealed partial class UISummonResultView
{
    /// <summary>One cell of the results. It keeps every effect that it has shown, for later draws.</summary>
    private sealed class ItemView(Node goItem)
    {
        private readonly Picture imgIcon = goItem.Find("img_Icon")!.Require<Picture>();
        private readonly Picture imgFrme = goItem.Find("img_Bg")!.Require<Picture>();
        private readonly Node goType_weapon = goItem.Find("img_Type_0")!;
        private readonly Node goType_shield = goItem.Find("img_Type_1")!;
        private readonly Node transEffect = goItem.Find("effect")!;
        private readonly Node transFlashing = goItem.Find("flashing")!;

        public void Refresh(PropTableData prop, bool isRare)
        {
            int? gearType = SystemsManager.GetInstance().EquipmentSystem.tableDatas[prop.id]?.type;
            RewardIcons.ShowProp(imgIcon, imgFrme, prop);
            goType_weapon.Active = gearType == GameConstants.EQUIPMENT_TYPE_WEAPON;
            goType_shield.Active = gearType == GameConstants.EQUIPMENT_TYPE_SHIELD;
            ShowEffect(transFlashing, prop.qualityTableData.effect01);
            ShowEffect(transEffect, prop.qualityTableData.effect02);
            goItem.Active = true;
            SoundManager.GetInstance().PlayOneshotSound(isRare ? "choukaxiyou" : "chouka");
        }

        public void Hide() => goItem.Active = false;

        private static void ShowEffect(Node transParent, string effectName)
        {
            var effect = transParent.Find(effectName) ?? ResourceManager.GetInstance().LoadAssets<Template>(effectName)?.Instantiate(transParent);
            effect?.Name = effectName;
            foreach (var child in transParent.Children)
                child.Active = child == effect;
            effect?.GetBelow<ParticleEmitter>(includeInactive: true)?.Play();
        }
    }
}
