namespace Rubblefoot.Game.UI;

public sealed partial class UISummonResultView
{
    /// <summary>
    /// The effects that no cell shows, by name. Every draw hands in all of them and the cells then take what they need, so that a screen
    /// that is kept for weeks holds only as many of each as a single draw has shown, not one of every quality for every cell.
    /// </summary>
    private sealed class SpareEffects
    {
        private readonly Dictionary<string, Stack<Node>> spares = [];

        public void Put(Node? effect)
        {
            if (effect is null)
                return;
            effect.Active = false;
            spares.GetOrAdd(effect.Name).Push(effect);
        }

        /// <returns>What <paramref name="slot"/> now shows: null when no effect has that name.</returns>
        public Node? Show(Node slot, string effectName)
        {
            var effect = spares.GetValueOrDefault(effectName)?.TryPop(out var spare) == true
                ? spare
                : ResourceManager.GetInstance().LoadAssets<Template>(effectName)?.Instantiate(slot);
            effect?.Name = effectName;
            effect?.SetParent(slot, keepWorld: false);
            effect?.Active = true;
            effect?.GetBelow<ParticleEmitter>(includeInactive: true)?.Play();
            return effect;
        }
    }
}
