namespace Rubblefoot.Content;

/// <summary>The kit's pieces around rewards: the button that plays an ad, and the icons that fly off.</summary>
public static class Rewards
{
    extension(Node parent)
    {
        /// <summary>
        /// An ad's button, ready and in the common look; give its <c>textButtonDesc</c> a text. The summon look has two lines, and needs a
        /// height of about 120.
        /// </summary>
        public UIVideoButton AddVideoButton(string name, At at, int adID = 0, bool summonLook = false)
        {
            var button = parent.AddHotspot(name, at);
            button.DisabledSprite = Assets.Require<Sprite>(Buttons.Face(Tone.Grey));
            var text = At.Fill(80, 4, 12, Buttons.Lip + 2);
            var common = Look("Common", Tone.Blue, "icon_ad");
            var summon = button.Node.AddPicture("Summon", Buttons.Face(Tone.Blue), At.Fill()).RectNode;
            var cooling = Look("Cooling", Tone.Grey, "icon_clock");
            var video = button.Node.Add(new UIVideoButton
            {
                _buttonVideo = button,
                adID = adID,
                enableStatusType = summonLook ? UIVideoButton.EnableStatusType.Summon : UIVideoButton.EnableStatusType.Common,
                goCommonPart = common,
                textButtonDesc = common.AddLabel("Text", TextStyle.Caption, text),
                goSummonPart = summon,
                textSummonDesc_0 = summon.AddLabel("Text_0", TextStyle.Caption with { Size = 32 }, At.Center(summon.Width - 24, 44, y: 28)),
                textSummonDesc_1 = summon.AddPrice("Price", "icon_ad", At.Center(summon.Width - 24, 48, y: -18)).Amount,
                goCDPart = cooling,
                textCD = cooling.AddLabel("Text", TextStyle.Caption, text),
                redpointNode = button.Node.AddRedDot(),
            });
            video.SwitchPart(showCDPart: false);
            return video;

            RectNode Look(string look, Tone tone, string icon)
            {
                var face = button.Node.AddPicture(look, Buttons.Face(tone), At.Fill()).RectNode;
                face.AddIcon("Icon", icon, At.Left(18, 58, 58, Buttons.Lip / 2));
                return face;
            }
        }

        /// <summary>A flyer whose icons land on <paramref name="target"/>. Hiding the parent hides them too.</summary>
        /// <param name="size">Of <paramref name="icon"/>; another sprite is scaled by the same factor.</param>
        public T AddFlyer<T>(string name, string icon, float size, Node target) where T : FlyingBase, new()
        {
            var flyer = parent.AddGroup(name, At.Center(0, 0));
            var template = flyer.AddIcon("Flying", icon, At.Center(size, size)).Hidden().Node;
            template.Add(new Canvas { Order = 100 });
            return flyer.Add(new T { CoinPrefab = template, FlyingEndPos = target });
        }
    }
}
