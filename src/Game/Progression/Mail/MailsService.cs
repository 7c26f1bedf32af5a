namespace Cinderline.Progression.Mail;

/// <summary>Takes mails in, keeps the mailbox's list, and moves a mail from unread to read, claimed and deleted.</summary>
[Observer("MailService")]
public sealed class MailsService : BasicGameService
{
    public const int Capacity = 30;
    public const int MostRewards = 4;

    private const string LinkKind = "ScoringGuide";
    private const int TableTimeJumpMinutes = 1440;

    /// <summary>The mails by id, in the order of the list.</summary>
    public readonly OrderedDictionary<int, MailDataFromServer> mailDataDict = [];

    public bool haveNewMail;

    /// <summary>Whether the last intake replaced a mail that was in the list.</summary>
    public bool isDataChange { get; private set; }

    /// <summary>The mails that the current world's mailbox shows.</summary>
    public IEnumerable<MailDataFromServer> Listed => mailDataDict.Values.Where(mail => StateOf(mail.Id) is { IsAlreadyDelete: false });

    private static MailSaveData Saved => Record<MailSaveData>();

    public static MailStateDataFromServer? StateOf(int id) => Saved._stateDict.GetValueOrDefault(id);

    public static int IntParse(string text) => int.TryParse(text, out var number) ? number : 0;

    public override void OnStart() => AnalysisLocalMail();

    /// <summary>Takes in the table's mails that this world still holds.</summary>
    public void AnalysisLocalMail()
    {
        foreach (var (id, row) in Table<MailConfigData>()._data)
        {
            if (Saved._dataDic.TryGetValue(id, out var held))
            {
                SaveData(AnalysisLocalMail(row, held), isLocalMail: true);
            }
        }
    }

    /// <summary>The intake, for a mail described as a JSON object.</summary>
    public void SaveData(string description, bool isLocalMail) => SaveData(Json.Read<MailDataFromServer>(description), isLocalMail);

    public void SaveData(MailDataFromServer mail, bool isLocalMail)
    {
        if (mailDataDict.Count >= Capacity)
        {
            Log.Warning("========超出邮件最大上限=======");
            return;
        }

        mail.isLocalMail = isLocalMail;
        isDataChange = mailDataDict.ContainsKey(mail.Id);
        mailDataDict[mail.Id] = mail;
        var state = new MailStateDataFromServer
        {
            Id = mail.Id,
            IsAlreadyGetReward = mail.IsAlreadyGetReward,
            IsAlreadyRead = mail.IsAlreadyRead,
            IsAlreadyDelete = mail.IsAlreadyDelete,
        };
        if (!Saved._stateDict.TryAdd(mail.Id, state))
        {
            Log.Info($"{mail.Id}-----ID重复，不给你加--forever--");
        }
    }

    /// <summary>Marks a mail read; one without rewards then has nothing left to claim.</summary>
    public void Read(MailDataFromServer mail)
    {
        HeldEntryOf(mail)?.IsAlreadyRead = true;
        if (StateOf(mail.Id) is { } state)
        {
            state.IsAlreadyRead = true;
            state.IsAlreadyGetReward |= mail.RewardArray.Count == 0;
        }
    }

    /// <summary>Grants a mail's rewards, once.</summary>
    public void Claim(MailDataFromServer mail)
    {
        if (StateOf(mail.Id) is { IsAlreadyGetReward: false } state)
        {
            state.IsAlreadyGetReward = true;
            mail.RewardArray.ForEach(reward => MailRewards.RewardDealWith(reward));
        }

        HeldEntryOf(mail)?.IsAlreadyGetReward = true;
    }

    public void Delete(int id)
    {
        if (mailDataDict.Remove(id, out var mail))
        {
            StateOf(id)?.IsAlreadyDelete = true;
            if (mail.isLocalMail)
            {
                Saved._dataDic.Remove(id);
            }
        }
    }

    /// <summary>Puts the mails from outside before the table's.</summary>
    public void SortMial()
    {
        var sorted = mailDataDict.Values.OrderBy(mail => mail.isLocalMail).ToList();
        mailDataDict.Clear();
        sorted.ForEach(mail => mailDataDict.Add(mail.Id, mail));
    }

    /// <summary>For debugging: takes in four mails with a link or with rewards of random kinds.</summary>
    public void TestAddMail()
    {
        foreach (var (id, rewards) in new[] { (101, 1), (102, 0), (103, 2), (104, MostRewards) })
        {
            var mail = new MailDataFromServer { Id = id, Title = "mail_test", Excontent = "mail_test", Content = "mail_test", IsLink = rewards == 0 };
            mail.RewardArray.AddRange(Enumerable.Range(0, rewards).Select(_ => MailRewards.Sample()));
            SaveData(mail, isLocalMail: false);
        }
    }

    private static MailSaveBaseData? HeldEntryOf(MailDataFromServer mail) => mail.isLocalMail ? Saved._dataDic.GetValueOrDefault(mail.Id) : null;

    private static MailDataFromServer AnalysisLocalMail(MailConfig row, MailSaveBaseData held) => new()
    {
        Id = row.Id,
        Title = row.Title,
        Excontent = row.Excontent,
        Content = row.Content,
        IsLink = row.RewardType == LinkKind,
        LinkAddress = row.RewardType == LinkKind ? row.LinkAddress : "",
        RewardArray = row.RewardType switch
        {
            MailRewards.Diamond => [new() { RewardType = row.RewardType, RewardNum = row.RewardNum }],
            MailRewards.TimeJump => [new() { RewardType = row.RewardType, RewardContext = TableTimeJumpMinutes, RewardNum = row.RewardNum }],
            _ => [],
        },
        IsAlreadyGetReward = held.IsAlreadyGetReward,
        IsAlreadyRead = held.IsAlreadyRead,
    };
}
