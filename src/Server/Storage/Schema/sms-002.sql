-- A player's code for one number: a send to another number, or under another player, never replaces it.
CREATE TABLE mobileCodesByPlayerAndNumber (
    userID TEXT NOT NULL,
    number TEXT NOT NULL,
    digest TEXT NOT NULL,
    sentAt TEXT NOT NULL,
    attempts INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (userID, number)
);
INSERT INTO mobileCodesByPlayerAndNumber SELECT userID, number, digest, sentAt, attempts FROM mobileCodes;
DROP TABLE mobileCodes;
ALTER TABLE mobileCodesByPlayerAndNumber RENAME TO mobileCodes;
CREATE INDEX mobileCodesByNumber ON mobileCodes (number, sentAt);

-- The codes that the server had sent, and the wrong tries, which count across codes: a new code starts none afresh.
CREATE TABLE mobileTexts (
    number TEXT NOT NULL,
    userID TEXT NOT NULL,
    sentAt TEXT NOT NULL
);
CREATE INDEX mobileTextsByNumber ON mobileTexts (number, sentAt);
CREATE INDEX mobileTextsByTime ON mobileTexts (sentAt);

CREATE TABLE mobileWrongTries (
    userID TEXT NOT NULL,
    triedAt TEXT NOT NULL
);
CREATE INDEX mobileWrongTriesByPlayer ON mobileWrongTries (userID, triedAt);
CREATE INDEX mobileWrongTriesByTime ON mobileWrongTries (triedAt);

-- Only the tries of players who do not hold the number count here, so that others cannot use up its holder's tries.
CREATE TABLE mobileNumberWrongTries (
    number TEXT NOT NULL,
    triedAt TEXT NOT NULL
);
CREATE INDEX mobileNumberWrongTriesByNumber ON mobileNumberWrongTries (number, triedAt);
CREATE INDEX mobileNumberWrongTriesByTime ON mobileNumberWrongTries (triedAt);
