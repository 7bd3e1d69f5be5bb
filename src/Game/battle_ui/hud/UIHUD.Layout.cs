/*
 * Builds the battle's status row: life, wave, one chip per resource in the order of Rsc_DB, and an
 * ability resource icon that starts hidden. UIHUD matches amounts to chips by that order.
 */
namespace Vantor;

public sealed partial class UIHUD : IHasLayout
{
    public SceneObject Layout() =>
        Row(Space.M, [
                Chip("Life", "ui/life").Tooltip("HudLife").Ref(out lifeItem),
                Chip("Wave", "ui/wave").Tooltip("HudWave").Ref(out waveItem),
                .. Rsc_DB.GetList().Select(ResourceChip),
                Icon("AbilityResource", IconSize.M).Ref(out imgAbilityRsc).Inactive(),
            ])
            .Named("Status").Pad(new Insets(Left: Space.XS, Top: Space.XS));

    SceneObject ResourceChip(RscItem resource, int kind)
    {
        var chip = Chip(resource.name, null).Ref(out UIObject item);
        item.imgMain!.Sprite = resource.icon;
        rscItemList.Add(item);
        // Only the first resource, kind 0, gets the gold tooltip.
        return kind == 0 ? chip.Tooltip("HudGold") : chip;
    }
}
