using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>The speech lines of a drilling level, one list per language.</summary>
public static class LevelDialogues
{
    /// <summary>The lines of the hint that rises when the level's cash runs low.</summary>
    public static Dialogue LoanHint() => new()
    {
        mapDialogueList_en = ["Cash is running low! The bank can lend you some.", "Short of money? Take a loan and keep drilling."],
        mapDialogueList_cn = ["资金快用完了！银行可以借钱给你。", "缺钱吗？贷款继续钻探吧。"],
        mapDialogueList_tw = ["資金快用完了！銀行可以借錢給你。", "缺錢嗎？貸款繼續鑽探吧。"],
        mapDialogueList_ar = ["المال ينفد! يمكن للبنك أن يقرضك.", "هل ينقصك المال؟ خذ قرضًا وواصل الحفر."],
        mapDialogueList_in = ["Uang hampir habis! Bank bisa meminjamkan.", "Kurang uang? Ambil pinjaman dan terus mengebor."],
        mapDialogueList_pt = ["O dinheiro está acabando! O banco pode emprestar.", "Sem dinheiro? Faça um empréstimo e continue perfurando."],
        mapDialogueList_ru = ["Деньги заканчиваются! Банк может дать в долг.", "Не хватает денег? Возьмите кредит и бурите дальше."],
    };
}
