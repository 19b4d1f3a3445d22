namespace Rubblefoot.Game.UI;

public sealed partial class UISummonResultView
{
    /// <summary>
    /// The effects that no cell shows, by name. Every draw hands in all of them and the cells then take what they need. Once a draw is
    /// revealed, spares go until no more are left than the cells can show at once. So a screen that is kept for weeks holds as many
    /// effects after a small draw as after a big one, and never the most of every quality that any draw has shown.
    /// </summary>
    private sealed class SpareEffects
    {
        private readonly Dictionary<string, Stack<Node>> spares = [];
        private int made;

        public void Put(Node? effect)
        {
            if (effect is null)
                return;
            effect.Active = false;
            spares.GetOrAdd(effect.Name).Push(effect);
        }

        /// <summary>Lets spares go until at most <paramref name="most"/> effects are left, shown or not.</summary>
        public void Trim(int most)
        {
            foreach (var stack in spares.Values)
            {
                while (made > most && stack.TryPop(out var spare))
                {
                    spare.Destroy();
                    made--;
                }
            }
        }

        /// <returns>What <paramref name="slot"/> now shows: null when no effect has that name.</returns>
        public Node? Show(Node slot, string effectName)
        {
            var effect = spares.GetValueOrDefault(effectName)?.TryPop(out var spare) == true ? spare : Make(slot, effectName);
            effect?.Name = effectName;
            effect?.SetParent(slot, keepWorld: false);
            effect?.Active = true;
            effect?.GetBelow<ParticleEmitter>(includeInactive: true)?.Play();
            return effect;
        }

        private Node? Make(Node slot, string effectName)
        {
            var effect = ResourceManager.GetInstance().LoadAssets<Template>(effectName)?.Instantiate(slot);
            if (effect is not null)
                made++;
            return effect;
        }
    }
}
