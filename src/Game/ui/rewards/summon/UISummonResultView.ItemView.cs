/*
 * Shows one drawn prop in a cell of the result screen, with its icon, frame, gear mark, effects
 * and sound. Refresh fills the cell and Hide empties it, and both trade effect nodes with the
 * SpareEffects that the cells share.
 */
namespace Rubblefoot.Game.UI;

public sealed partial class UISummonResultView
{
    /// <summary>One cell of the results.</summary>
    private sealed class ItemView(Node goItem, SpareEffects spares)
    {
        private readonly Picture imgIcon = goItem.Find("img_Icon")!.Require<Picture>();
        private readonly Picture imgFrme = goItem.Find("img_Bg")!.Require<Picture>();
        private readonly Node goType_weapon = goItem.Find("img_Type_0")!;
        private readonly Node goType_shield = goItem.Find("img_Type_1")!;
        private readonly Node transEffect = goItem.Find("effect")!;
        private readonly Node transFlashing = goItem.Find("flashing")!;
        private Node? flashing, effect;

        public void Refresh(PropTableData prop, bool isRare)
        {
            // Null for a prop that is no gear. Null equals neither constant, so both marks stay
            // off.
            int? gearType = SystemsManager.GetInstance().EquipmentSystem.tableDatas[prop.id]?.type;
            RewardIcons.ShowProp(imgIcon, imgFrme, prop);
            goType_weapon.Active = gearType == GameConstants.EQUIPMENT_TYPE_WEAPON;
            goType_shield.Active = gearType == GameConstants.EQUIPMENT_TYPE_SHIELD;
            // The old effects go back first, so this cell can take the same nodes again if the
            // names match.
            spares.Put(flashing);
            spares.Put(effect);
            flashing = spares.Show(transFlashing, prop.qualityTableData.effect01);
            effect = spares.Show(transEffect, prop.qualityTableData.effect02);
            goItem.Active = true;
            SoundManager.GetInstance().PlayOneshotSound(isRare ? "choukaxiyou" : "chouka");
        }

        /// <summary>Gives up the cell's effects, for whichever cells the next draw fills.</summary>
        public void Hide()
        {
            goItem.Active = false;
            spares.Put(flashing);
            spares.Put(effect);
            // A reference kept here would be handed in a second time by the next Refresh, and two
            // cells could then claim one node.
            flashing = effect = null;
        }
    }
}
