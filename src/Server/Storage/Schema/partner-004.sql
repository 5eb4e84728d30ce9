-- A paid credit is remembered only while its timestamp could still be taken; the older ones are forgotten by their time.
CREATE INDEX partnerCreditsByTime ON partnerCredits (paidAt);
