using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>
/// The upgrades sold in the city, building by building, and what each level bought is worth inside a drilling level:
/// a base value and a step per level bought, each with its reason.
/// </summary>
/// <remarks>
/// Prices: a good player ends a first half-year level with some 22,000 dollars of profit, so after one level (less
/// a bid or two) the cash is near 30,000 and after two near 50,000; no first level costs less than 35,000, so the
/// first purchase comes after the second or third level. A level costs its base price times the level reached, so
/// the top levels (up to 200,000 a level) wait for the full-year levels of the Sea map.
/// </remarks>
public sealed record CityUpgradeContent
{
    /// <summary>The values every level plays with.</summary>
    public static CityUpgradeContent Default { get; } = new();

    /// <summary>Litres a rig stores on top of its pressure levels: 1000 with the first level, 50 s of base output to wait for a truck.</summary>
    public int RigStoreBase { get; init; } = 800;

    /// <summary>Litres each pressure level adds to a rig's store: two truck loads more before the rig fills.</summary>
    public int RigStorePerPressure { get; init; } = 200;

    /// <summary>Seconds each pressure level gives a full rig's gauge before it spills: five at the first level, time to send a truck.</summary>
    public int SpillDelayPerPressure { get; init; } = 5;

    /// <summary>Litres a rig pumps per second before any speed level: a truck load in five seconds.</summary>
    public int RigOutputBase { get; init; } = 20;

    /// <summary>Litres a second each rig speed level adds: a quarter more at the first level.</summary>
    public int RigOutputPerLevel { get; init; } = 5;

    /// <summary>
    /// Truck speed in world units a second once the all-trucks upgrade is bought, before any speed level: a quarter
    /// faster than a new truck.
    /// </summary>
    public float TruckSpeedBase { get; init; } = 2.5f;

    /// <summary>World units a second each truck speed level adds: a fifth of the upgraded base, felt on every trip.</summary>
    public float TruckSpeedPerLevel { get; init; } = 0.5f;

    /// <summary>Litres of load per truck capacity level: the first level is a new truck's 100, each further one adds as much again.</summary>
    public int TruckLoadPerLevel { get; init; } = 100;

    /// <summary>Trucks a level allows on top of its count levels: ten with the first level, enough for three or four rigs.</summary>
    public int TruckAllowanceBase { get; init; } = 5;

    /// <summary>Trucks each count level adds to the allowance: five more, enough for two more rigs.</summary>
    public int TruckAllowancePerLevel { get; init; } = 5;

    /// <summary>The city hall holds the auction and the challenges, the bank the loan; the other three sell upgrades.</summary>
    public IReadOnlyList<CityBuildingContent> Buildings { get; init; } =
    [
        new(BuildingType.CityHall, [], new LanguageTexts(
            "Welcome to the city hall. Plots are auctioned here, and the challenges start here.",
            "欢迎来到市政厅。这里拍卖地块，也从这里开始挑战。",
            "歡迎來到市政廳。這裡拍賣地塊，也從這裡開始挑戰。",
            "مرحبًا بك في البلدية. هنا تُباع قطع الأرض في المزاد، ومن هنا تبدأ التحديات.",
            "Selamat datang di balai kota. Lahan dilelang di sini, dan tantangan dimulai di sini.",
            "Bem-vindo à prefeitura. Os lotes são leiloados aqui, e os desafios começam aqui.",
            "Добро пожаловать в мэрию. Здесь продают участки с аукциона и начинают испытания.")),
        new(BuildingType.Factory,
        [
            // The rig's store and grace before spilling: felt from the first level on, so the cheapest of the factory.
            new(SavedState.MachinePressure, 20000, LevelSprites.IconRig, new LanguageTexts(
                "Rig pressure: each rig holds more oil and waits longer before it spills.",
                "钻机压力：每台钻机能存更多油，溢出前能等更久。",
                "鑽機壓力：每台鑽機能存更多油，溢出前能等更久。",
                "ضغط الحفارة: كل حفارة تخزن نفطًا أكثر وتنتظر أطول قبل أن يفيض.",
                "Tekanan rig: tiap rig menampung lebih banyak minyak dan lebih lama sebelum tumpah.",
                "Pressão da sonda: cada sonda guarda mais petróleo e espera mais antes de transbordar.",
                "Давление вышки: каждая вышка держит больше нефти и дольше не переливается.")),
            // A quarter more output per level on every rig: the strongest lever on profit, priced at the top.
            new(SavedState.MachineSpeed, 35000, LevelSprites.IconRig, new LanguageTexts(
                "Pump speed: every rig pumps more litres a second.",
                "抽油速度：每台钻机每秒抽出更多油。",
                "抽油速度：每台鑽機每秒抽出更多油。",
                "سرعة الضخ: كل حفارة تضخ لترات أكثر في الثانية.",
                "Kecepatan pompa: setiap rig memompa lebih banyak liter per detik.",
                "Velocidade da bomba: cada sonda bombeia mais litros por segundo.",
                "Скорость насоса: каждая вышка качает больше литров в секунду.")),
            // A second and third branch per node reach pockets a single line cannot: two dear steps.
            new(SavedState.MachineBranch, 30000, LevelSprites.IconRig, new LanguageTexts(
                "Pipe branches: one more pipe can leave each joint.",
                "管道分支：每个接头可以多接出一根管道。",
                "管道分支：每個接頭可以多接出一根管道。",
                "تفرعات الأنابيب: يمكن أن يخرج أنبوب إضافي من كل وصلة.",
                "Cabang pipa: satu pipa lagi bisa keluar dari tiap sambungan.",
                "Ramificações: mais um cano pode sair de cada junta.",
                "Ответвления: из каждого узла может выйти ещё одна труба.")),
            // Bigger tanks only pay once the trucks outrun the buyers: priced like the pressure.
            new(SavedState.OilTankMaxLevel, 17500, LevelSprites.IconTank, new LanguageTexts(
                "Tank size: your tanks can be enlarged one level further.",
                "油罐容量：油罐可以再多扩建一级。",
                "油罐容量：油罐可以再多擴建一級。",
                "حجم الخزان: يمكن توسيع خزاناتك مستوى إضافيًا.",
                "Ukuran tangki: tangkimu bisa diperbesar satu tingkat lagi.",
                "Tamanho do tanque: seus tanques podem crescer mais um nível.",
                "Объём резервуара: резервуары можно расширить ещё на один уровень.")),
        ], new LanguageTexts(
            "The factory builds stronger rigs, more pipe joints and bigger tanks.",
            "工厂能造出更强的钻机、更多的管道接头和更大的油罐。",
            "工廠能造出更強的鑽機、更多的管道接頭和更大的油罐。",
            "المصنع يصنع حفارات أقوى ووصلات أنابيب أكثر وخزانات أكبر.",
            "Pabrik membuat rig lebih kuat, sambungan pipa lebih banyak, dan tangki lebih besar.",
            "A fábrica faz sondas mais fortes, mais juntas de cano e tanques maiores.",
            "Завод строит более мощные вышки, больше узлов для труб и большие резервуары.")),
        new(BuildingType.AutoShop,
        [
            // Every trip shortens, so every rig's oil sells sooner: the first upgrade many players take.
            new(SavedState.CarSpeed, 35000, LevelSprites.IconTruck, new LanguageTexts(
                "Truck speed: all trucks drive faster.",
                "卡车速度：所有卡车开得更快。",
                "卡車速度：所有卡車開得更快。",
                "سرعة الشاحنة: كل الشاحنات تسير أسرع.",
                "Kecepatan truk: semua truk melaju lebih cepat.",
                "Velocidade do caminhão: todos os caminhões andam mais rápido.",
                "Скорость грузовиков: все грузовики ездят быстрее.")),
            // A whole truck load more per level: as cheap as the pressure, as it pays only with busy rigs.
            new(SavedState.CarCapacity, 17500, LevelSprites.IconTruck, new LanguageTexts(
                "Truck load: each truck carries more oil per trip.",
                "卡车载量：每辆卡车每趟运更多油。",
                "卡車載量：每輛卡車每趟運更多油。",
                "حمولة الشاحنة: كل شاحنة تنقل نفطًا أكثر في كل رحلة.",
                "Muatan truk: tiap truk membawa lebih banyak minyak per perjalanan.",
                "Carga do caminhão: cada caminhão leva mais petróleo por viagem.",
                "Грузоподъёмность: каждый грузовик везёт больше нефти за рейс.")),
            // Five trucks more per level serve two more rigs: two dear steps for large fields.
            new(SavedState.CarCount, 40000, LevelSprites.IconTruck, new LanguageTexts(
                "Truck fleet: five more trucks can work in a level.",
                "车队规模：每关可以多用五辆卡车。",
                "車隊規模：每關可以多用五輛卡車。",
                "أسطول الشاحنات: يمكن أن تعمل خمس شاحنات إضافية في المستوى.",
                "Armada truk: lima truk lagi bisa bekerja di satu level.",
                "Frota: mais cinco caminhões podem trabalhar numa fase.",
                "Автопарк: на уровне могут работать ещё пять грузовиков.")),
        ], new LanguageTexts(
            "The auto shop gives you faster, bigger and more trucks.",
            "汽修店让你的卡车更快、更大、更多。",
            "汽修店讓你的卡車更快、更大、更多。",
            "ورشة السيارات تمنحك شاحنات أسرع وأكبر وأكثر.",
            "Bengkel mobil memberimu truk yang lebih cepat, besar, dan banyak.",
            "A oficina de carros dá caminhões mais rápidos, maiores e em maior número.",
            "Автомастерская даёт более быстрые, вместительные и многочисленные грузовики.")),
        new(BuildingType.WorkShop,
        [
            // A sharper explorer finds pockets sooner; six levels, so it is spread over the two maps.
            new(SavedState.ExplorerLevel, 17500, LevelSprites.IconExplorer, new LanguageTexts(
                "Explorer: explorers find hidden oil sooner.",
                "勘探员：勘探员更快发现隐藏的石油。",
                "勘探員：勘探員更快發現隱藏的石油。",
                "المستكشف: يجد المستكشفون النفط المخفي أسرع.",
                "Penjelajah: penjelajah menemukan minyak tersembunyi lebih cepat.",
                "Explorador: os exploradores acham o petróleo escondido mais cedo.",
                "Разведчик: разведчики быстрее находят скрытую нефть.")),
            // The first level puts the moles in the shop at all: as dear as the truck speed.
            new(SavedState.MolesLevel, 35000, LevelSprites.IconMoles, new LanguageTexts(
                "Moles: they join the shop and blast more ground each level.",
                "鼹鼠：加入商店，每升一级能炸开更多土地。",
                "鼴鼠：加入商店，每升一級能炸開更多土地。",
                "الخلد: ينضم إلى المتجر ويفجر أرضًا أكثر مع كل مستوى.",
                "Tikus tanah: masuk toko dan meledakkan lebih banyak tanah tiap level.",
                "Toupeiras: entram na loja e explodem mais terreno a cada nível.",
                "Кроты: появляются в магазине и с каждым уровнем взрывают больше земли.")),
            // The first level puts the radar in the shop; it shows pockets the explorers miss, so the dearest here.
            new(SavedState.RadarLevel, 40000, LevelSprites.IconRadar, new LanguageTexts(
                "Radar: it joins the shop and scans a wider patch each level.",
                "雷达：加入商店，每升一级扫描范围更大。",
                "雷達：加入商店，每升一級掃描範圍更大。",
                "الرادار: ينضم إلى المتجر ويمسح رقعة أوسع مع كل مستوى.",
                "Radar: masuk toko dan memindai area lebih luas tiap level.",
                "Radar: entra na loja e examina uma área maior a cada nível.",
                "Радар: появляется в магазине и с каждым уровнем сканирует шире.")),
        ], new LanguageTexts(
            "The workshop trains your explorers and builds moles and radar.",
            "车间培训勘探员，还制造鼹鼠和雷达。",
            "車間培訓勘探員，還製造鼴鼠和雷達。",
            "الورشة تدرب المستكشفين وتصنع الخلد والرادار.",
            "Bengkel kerja melatih penjelajah serta membuat tikus tanah dan radar.",
            "A oficina treina exploradores e fabrica toupeiras e radares.",
            "Мастерская обучает разведчиков и делает кротов и радары.")),
        new(BuildingType.Bank, [], new LanguageTexts(
            "The bank lends up to $10,000 for your next level, repaid with interest at its settlement.",
            "银行可为下一关借你最多 $10,000，结算时连本带息归还。",
            "銀行可為下一關借你最多 $10,000，結算時連本帶息歸還。",
            "يقرضك البنك حتى 10,000$ لمستواك التالي، تُسدد مع الفائدة عند التسوية.",
            "Bank meminjamkan hingga $10,000 untuk level berikutnya, dilunasi dengan bunga saat penyelesaian.",
            "O banco empresta até $10.000 para a próxima fase, pagos com juros no fechamento.",
            "Банк даёт до $10 000 на следующий уровень; долг с процентами гасится при расчёте.")),
    ];

    /// <summary>The page of <paramref name="type"/>.</summary>
    public CityBuildingContent Building(BuildingType type) => Buildings.First(b => b.Type == type);
}
