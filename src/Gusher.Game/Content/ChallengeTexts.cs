namespace Gusher.Game.Content;

/// <summary>The challenge entries' descriptions, one per map, each in the seven languages.</summary>
public sealed record ChallengeTexts(LanguageTexts Desert, LanguageTexts Sea)
{
    /// <summary>What each challenge asks: a whole year on a field of its map, played for the best profit, with nothing at stake.</summary>
    public static ChallengeTexts Default { get; } = new(
        new LanguageTexts(
            "A whole year on a rich desert field. No plot is at stake: play for your best profit.",
            "在富饶的沙漠油田上干满一整年。不涉及地块，只为创造最高利润。",
            "在富饒的沙漠油田上幹滿一整年。不涉及地塊，只為創造最高利潤。",
            "عام كامل في حقل صحراوي غني. لا توجد قطعة أرض على المحك: العب من أجل أفضل ربح لك.",
            "Setahun penuh di ladang gurun yang kaya. Tidak ada lahan yang dipertaruhkan: kejar laba terbaikmu.",
            "Um ano inteiro num rico campo no deserto. Nenhum lote está em jogo: busque seu melhor lucro.",
            "Целый год на богатом пустынном месторождении. Участки не на кону: играйте ради лучшей прибыли."),
        new LanguageTexts(
            "A whole year offshore, on the sea's deepest field. No plot is at stake: play for your best profit.",
            "在海上最深的油田干满一整年。不涉及地块，只为创造最高利润。",
            "在海上最深的油田幹滿一整年。不涉及地塊，只為創造最高利潤。",
            "عام كامل في عرض البحر على أعمق حقوله. لا توجد قطعة أرض على المحك: العب من أجل أفضل ربح لك.",
            "Setahun penuh di lepas pantai, di ladang terdalam laut. Tidak ada lahan yang dipertaruhkan: kejar laba terbaikmu.",
            "Um ano inteiro em alto-mar, no campo mais profundo. Nenhum lote está em jogo: busque seu melhor lucro.",
            "Целый год на шельфе, на самом глубоком морском месторождении. Участки не на кону: играйте ради лучшей прибыли."));
}
