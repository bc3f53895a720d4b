using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>
/// The auction's speech: the mayor's three lines (before the bidding, while it runs, once it is over) and what a
/// bidder says when its token first lands on a plot, one list per language.
/// </summary>
public static class AuctionDialogues
{
    /// <summary>The mayor: line 0 invites, line 1 runs the bidding, line 2 closes it.</summary>
    public static Dialogue Mayor() => new()
    {
        mapDialogueList_en = ["Four companies, one plot each. Start the bidding when you are ready!", "Bidding is open! Wait for your turn, then tap a free plot.", "Sold! Every company has its plot. Good luck out there!"],
        mapDialogueList_cn = ["四家公司，每家一块地。准备好就开始竞拍吧！", "竞拍开始！轮到你时，点一块空地。", "成交！每家公司都有了地块。祝你好运！"],
        mapDialogueList_tw = ["四家公司，每家一塊地。準備好就開始競拍吧！", "競拍開始！輪到你時，點一塊空地。", "成交！每家公司都有了地塊。祝你好運！"],
        mapDialogueList_ar = ["أربع شركات، قطعة لكل منها. ابدأ المزايدة عندما تكون جاهزًا!", "بدأت المزايدة! انتظر دورك ثم انقر قطعة شاغرة.", "بيعت! لكل شركة قطعتها. حظًا موفقًا!"],
        mapDialogueList_in = ["Empat perusahaan, satu lahan masing-masing. Mulai menawar jika siap!", "Penawaran dibuka! Tunggu giliranmu, lalu ketuk lahan kosong.", "Terjual! Setiap perusahaan punya lahannya. Semoga sukses!"],
        mapDialogueList_pt = ["Quatro empresas, um lote cada. Comece os lances quando quiser!", "Lances abertos! Espere sua vez e toque num lote livre.", "Vendido! Cada empresa tem seu lote. Boa sorte!"],
        mapDialogueList_ru = ["Четыре компании, по участку каждой. Начинайте торги, когда будете готовы!", "Торги открыты! Дождитесь своей очереди и нажмите на свободный участок.", "Продано! У каждой компании свой участок. Удачи!"],
    };

    /// <summary>A bidder on landing: one of a few short boasts, so that the four seats rarely say the same.</summary>
    public static Dialogue Bidder() => new()
    {
        mapDialogueList_en = ["This one is mine!", "I smell oil here.", "Outbid me if you dare!", "A fine plot for a fine price."],
        mapDialogueList_cn = ["这块归我了！", "我闻到石油的味道。", "有本事就加价！", "好地配好价。"],
        mapDialogueList_tw = ["這塊歸我了！", "我聞到石油的味道。", "有本事就加價！", "好地配好價。"],
        mapDialogueList_ar = ["هذه لي!", "أشم رائحة النفط هنا.", "زايد عليّ إن استطعت!", "قطعة جيدة بسعر جيد."],
        mapDialogueList_in = ["Yang ini milikku!", "Aku mencium minyak di sini.", "Tawar lebih tinggi kalau berani!", "Lahan bagus, harga pantas."],
        mapDialogueList_pt = ["Este é meu!", "Sinto cheiro de petróleo aqui.", "Cubra meu lance se puder!", "Bom lote, bom preço."],
        mapDialogueList_ru = ["Этот мой!", "Здесь пахнет нефтью.", "Перебейте, если сможете!", "Хороший участок за хорошую цену."],
    };
}
